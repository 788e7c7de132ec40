namespace Game;

/// <summary>The popup that sells the next team slot, for coins or for videos.</summary>
public sealed class SlotSellerScreen : UIBehaviour
{
    public const string VIEW_NAME = "SlotSellerPopup";

    internal Label m_coinText = null!;
    internal Label m_rvNumberText = null!;
    internal Label m_slotNumberFromText = null!;
    internal Label m_slotNumberToText = null!;
    internal UIButton m_payCoinButton = null!;
    internal Image m_dim = null!;
    internal string m_unlockSlotSound = "";

    private int m_upgradeCost;
    private int m_requiredRv;

    public event Action? OnSlotBought;

    private static SaveDataMainV1 Save => KeshLibCore.SaveData;

    // Coins that come to exactly the price pay for the slot, as they pay for every other price in the game.
    private bool CanPay => KeshLibCore.Inventory.GetMoney(KeshLibCore.MainCurrency) >= m_upgradeCost;

    public void WatchRVClick()
    {
        Save.WatchedSlotSellerRV++;
        RefreshRvText();
        if (Save.WatchedSlotSellerRV >= m_requiredRv)
        {
            CompleteSlotOrder();
        }
    }

    public void PayCoinClick()
    {
        if (CanPay)
        {
            KeshLibCore.Inventory.RemoveMoney(KeshLibCore.MainCurrency, m_upgradeCost);
            CompleteSlotOrder();
        }
    }

    public void RefreshRvText() => m_rvNumberText.Text = $"{Save.WatchedSlotSellerRV}/{m_requiredRv}";

    public void CompleteSlotOrder()
    {
        Save.WatchedSlotSellerRV = 0;
        Save.BoughtSlots++;
        Audio.Play(m_unlockSlotSound);
        DesignEvents.Track("Character:UpgradeSlot", Save.BoughtSlots);
        OnSlotBought?.Invoke();
        UIView.Hide(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
        GameParameterList parameters = KeshLibCore.GameParameters;
        SlotOffer.CheckLength(parameters.MoneyRequiredForNewTeamSlot,
            "Not all money costs required for team increase have been entered.");
        SlotOffer.CheckLength(parameters.RVRequiredForNewTeamSlot,
            "Not all RV number required for team increase have been entered.");
    }

    protected override void OnShow()
    {
        var character = KeshLibCore.Get<Character>();
        UIView.Canvas.WorldCamera = KeshLibCore.Get<CameraManager>().CurrentCamera;
        character.ReleaseMovementInput(resetSpeed: false);
        Platform.Haptics.StopAll();
        (_, m_upgradeCost, m_requiredRv) = SlotOffer.Next;
        m_coinText.SetNumber(m_upgradeCost);
        m_slotNumberFromText.SetNumber(character.MaxTeamSlots);
        m_slotNumberToText.SetNumber(character.MaxTeamSlots + 1);
        RefreshRvText();
        RefreshControls();
    }

    protected override void VisibleUpdate()
    {
        if (VirtualJoystick.HasJoystickInput && VirtualJoystick.JoyStickInput != Vector2.Zero)
        {
            UIView.Hide(false);
        }
        else if (!UIView.IsHiding)
        {
            RefreshControls();
        }
    }

    // The game goes on behind the popup, so coins may still come in.
    private void RefreshControls()
    {
        m_payCoinButton.Interactable = m_payCoinButton.Require<UIAnimationPlayer>().Enabled = CanPay;
        m_coinText.Color = CanPay ? Color.White : TextColors.LACKING;

        // In the world, touches beside the panel are left to the joystick, so that the player can walk off.
        m_dim.HitTarget = KeshLibCore.Get<TeamScreen>().UIView.IsVisible;
    }
}
