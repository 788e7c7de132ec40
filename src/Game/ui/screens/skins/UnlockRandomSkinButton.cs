/*
 * Prices and sells a crate with a random hat. OnShow sets m_price from the share of random hats
 * already owned, or switches the button off when none is left. OnClick takes that price and hands
 * over to NewSkinUnlockView, whose callback brings this view back.
 */
namespace Game;

/// <summary>Sells a crate with a hat that the player does not have yet. Each costs more than the last.</summary>
public sealed class UnlockRandomSkinButton : UIBehaviour
{
    private const int FEEDBACK_PRIORITY = 6;

    internal Label m_priceText = null!;
    internal UIAnimationSequence m_successAnimationSequence = new();
    internal UIAnimationSequence m_errorAnimationSequence = new();
    internal string m_successSound = "";
    internal string m_errorSound = "";

    private int m_price;

    private bool CanAfford => KeshLibCore.Inventory.GetMoney(KeshLibCore.MainCurrency) >= m_price;

    public void OnClick()
    {
        Audio.Play(CanAfford ? m_successSound : m_errorSound);
        PlayAnimation(CanAfford ? m_successAnimationSequence : m_errorAnimationSequence, FEEDBACK_PRIORITY);
        if (!CanAfford)
            return;

        UIView.Hide(instantAction: false);
        if (m_price > 0)
            KeshLibCore.Inventory.RemoveMoney(KeshLibCore.MainCurrency, m_price);
        KeshLibCore.Get<NewSkinUnlockView>().Show(() => UIView.FinishHideAndShow());
    }

    protected override void OnShow()
    {
        var skins = KeshLibCore.Get<SkinList>();
        int total = skins.AllSkin.Count(skin => skin.CanBeRandomUnlocked);
        int owned = total - skins.FindRandomSkinsLeft().Count;
        if (owned == total)
        {
            SceneObject.SetActive(false);
            return;
        }

        int first = KeshLibCore.GameParameters.FirstSkinPrice;
        // Rises in a straight line with the share owned: with prices 100 and 500 and 5 of 10 hats
        // owned, 100 + 0.5 * 400 = 300. The cast to float keeps the division from dropping to 0,
        // and a total of 0 has already returned above.
        m_price = (int)(first + (float)owned / total * (KeshLibCore.GameParameters.LastSkinPrice - first));
        m_priceText.SetNumber(m_price);
        m_priceText.Color = CanAfford ? Color.White : TextColors.LACKING;
    }
}
