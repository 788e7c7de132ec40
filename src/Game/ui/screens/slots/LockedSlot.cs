/*
 * Shows one team slot as locked or ready to buy. Init sets the slot's index and subscribes to
 * changes of the vivadex. RefreshRequirements compares the creatures owned with the slot's offer,
 * keeps the answer in m_canBeUnlocked and dresses the slot to match; it runs on show and, while
 * the view is visible, on each change. OnClick goes by that stored answer.
 */
namespace Game;

/// <summary>A team slot still to be bought. It counts the creatures it needs, then sparkles and opens the offer.</summary>
public sealed class LockedSlot : UIBehaviour
{
    private const float PULSE_STAGGER_SECONDS = 0.5f;
    private const int ANSWER_PRIORITY = 3;
    private const string ERROR_CUE = "UI_Error";

    internal Image m_background = null!;
    internal Image m_lockIcon = null!;
    internal Image m_requirementIcon = null!;
    internal Label m_requirementText = null!;
    internal ParticleSystem m_unlockParticleSystem = null!;
    internal UIAnimationSequence m_successAnimation = new();
    internal UIAnimationSequence m_errorAnimation = new();
    internal UIAnimationPlayer m_unlockableAnimation = null!;
    internal Color m_unlockBackgroundColor;
    internal Sprite m_unlockSprite = null!;

    private int m_slotIndex;
    private bool m_canBeUnlocked;
    private Color m_defaultBackgroundColor;
    private Sprite? m_defaultLockIcon;
    private Routine? m_pulseDelay;

    public void Init(int index)
    {
        m_slotIndex = index;
        SceneObject.Name = $"Locked{index}";
        // Call Init once per slot, since each call subscribes again. Changes that come while the
        // view is hidden are picked up by OnShow.
        KeshLibCore.Get<Vivarix>().OnVivadexChanged += RefreshIfVisible;
        RefreshIfVisible();
    }

    public void RefreshRequirements()
    {
        var offer = SlotOffer.Of(m_slotIndex);
        m_canBeUnlocked = offer.IsOpen;
        m_requirementText.Text = m_canBeUnlocked
            ? "<size=120%>" + I18n.GetString("ui_unlock")
            : $"{KeshLibCore.Get<Vivarix>().VivadexCount} / {offer.Creatures}";
        m_requirementIcon.SceneObject.SetActive(!m_canBeUnlocked);
        m_background.Color = m_canBeUnlocked ? m_unlockBackgroundColor : m_defaultBackgroundColor;
        m_lockIcon.Sprite = m_canBeUnlocked ? m_unlockSprite : m_defaultLockIcon;
        // A pulse still waiting from an earlier refresh is dropped first, or it could start the
        // animation on a slot that is locked again, or start it twice.
        m_pulseDelay?.Stop();
        if (!m_canBeUnlocked)
        {
            m_unlockParticleSystem.Stop(EParticleStop.CLEAR);
            m_unlockableAnimation.Stop(shallFinishLoop: false);
        }
        else if (SceneObject.ActiveInHierarchy)
        {
            m_unlockParticleSystem.Play();
            // Neighbouring slots pulse one after another: slot 0 without delay, slot 3 after 1.5
            // seconds.
            m_pulseDelay = this.InvokeAfterRealtime(m_slotIndex * PULSE_STAGGER_SECONDS, m_unlockableAnimation.Play);
        }
    }

    public void OnClick()
    {
        // Until the zoo tutorial step reaches FINISHED, a slot with enough creatures still answers
        // with the error.
        if (!m_canBeUnlocked || KeshLibCore.SaveData.FTUEZooStep < ZooStep.FINISHED)
        {
            Audio.Play(ERROR_CUE);
            PlayAnimation(m_errorAnimation, ANSWER_PRIORITY);
            return;
        }

        PlayAnimation(m_successAnimation, ANSWER_PRIORITY);
        KeshLibCore.Get<UIViewManager>().FinishHideAndShowView(SlotSellerScreen.VIEW_NAME, false);
    }

    /// <summary>
    /// The scene's own colour and icon serve as the locked look, and are kept here because
    /// RefreshRequirements overwrites both.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        (m_defaultBackgroundColor, m_defaultLockIcon) = (m_background.Color, m_lockIcon.Sprite);
    }

    protected override void OnShow() => RefreshRequirements();

    protected override void OnHidden() => m_pulseDelay?.Stop();

    private void RefreshIfVisible()
    {
        if (UIView.IsVisible)
        {
            RefreshRequirements();
        }
    }
}
