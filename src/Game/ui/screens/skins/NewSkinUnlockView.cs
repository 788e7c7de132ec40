/*
 * Runs the opening of a crate from the first tap to the hat. Show keeps the callback and an
 * optional hat, then brings up the view; OnShow resets the tap count, and OnClick counts taps
 * until the last one asks for a white transition that calls Reveal once it covers the screen.
 * Reveal swaps the crate for the popup, which gives the hat and calls OnWear or OnCancel, both
 * ending in Finish. An active crate means the hat is still owed here if the game quits; after
 * Reveal the popup owes it.
 */
namespace Game;

/// <summary>The crate that the player breaks by tapping, to reveal a hat.</summary>
public sealed class NewSkinUnlockView : UIBehaviour
{
    private const float BREAK_SHAKE_SECONDS = 1;
    private const float HINT_DELAY = 3;
    private const int TAPS_TO_HIDE_HINT = 2;

    internal SceneObject m_crate = null!;
    internal float m_shakeDuration = 0.3f;
    internal float m_shakeStrength = 100;
    internal int m_shakeVibrato = 10;
    internal int m_hitNeeded = 10;
    internal SceneObject m_handFTUE = null!;
    internal NewSkinPopup m_newSkinPopup = null!;
    internal SceneObject m_tapText = null!;
    internal ScreenTransitionDefinition m_whiteScreenTransition;
    internal ParticleSystem m_breakFX = null!;
    internal ParticleSystem m_godrayFX = null!;
    internal string m_crateOpenSFX = "";

    private SkinItem? m_predefinedSkin;
    private int m_hitTime;
    private Tween? m_shakeCrateTween;
    private float m_crateZ;
    private float m_lastClickTime;

    [RunTime] public Action? OnFinished { get; private set; }

    /// <summary>Whether a hat is left for a crate that was not told what it holds.</summary>
    public bool CanBeDisplayed() => KeshLibCore.Get<SkinList>().FindRandomSkinsLeft().Count > 0;

    public void Show(Action? onFinished, SkinItem? predefinedSkin = null)
    {
        // With no hat to give, the callback runs at once and the view stays closed, so a caller
        // that hid itself, as UnlockRandomSkinButton does, still gets to return.
        if (predefinedSkin == null && !CanBeDisplayed())
        {
            onFinished?.Invoke();
            return;
        }

        (OnFinished, m_predefinedSkin) = (onFinished, predefinedSkin);
        UIView.FinishHideAndShow();
    }

    public void OnClick()
    {
        // Taps that land during the final shake or the transition are dropped. With 10 hits
        // needed, the tenth tap finds a count of 9 here and passes, and the eleventh finds 10 and
        // stops.
        if (m_hitTime >= m_hitNeeded)
            return;

        m_hitTime++;
        m_lastClickTime = Time.UnscaledElapsed;
        Shake(m_hitTime < m_hitNeeded ? m_shakeDuration : BREAK_SHAKE_SECONDS);
        m_breakFX.Transform.Position = new Vector3(Input.PointerPosition, 0);
        m_breakFX.Stop();
        m_breakFX.Play();
        Platform.Haptics.Play(EHapticType.LIGHT_IMPACT);
        if (m_hitTime >= TAPS_TO_HIDE_HINT)
            m_handFTUE.SetActive(false);
        if (m_hitTime == m_hitNeeded)
            KeshLibCore.Get<ScreenTransitionHandler>()
                .ShowWhenFree(m_whiteScreenTransition with { OnFullyAppearedAction = Reveal });
    }

    public void OnWear() => Finish();

    public void OnCancel() => Finish();

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
        m_crateZ = m_crate.Transform.LocalPosition.Z;
        ObjectInUI.Adopt(m_crate, NewSkinPopup.SORTING_ORDER);
    }

    protected override void OnShow()
    {
        UIView.Canvas.WorldCamera = KeshLibCore.Get<CameraManager>().CurrentCamera;
        m_hitTime = 0;
        m_newSkinPopup.SceneObject.SetActive(false);
        SetCrateShown(true);
        m_godrayFX.Play();
    }

    protected override void OnHidden() => SetCrateShown(false);

    protected override void VisibleUpdate()
    {
        // The hand returns when the player pauses partway: after the second tap but before the
        // last, once more than 3 seconds have gone by since the latest one.
        if (m_hitTime >= TAPS_TO_HIDE_HINT && m_hitTime < m_hitNeeded && Time.UnscaledElapsed - m_lastClickTime > HINT_DELAY)
            m_handFTUE.SetActive(true);
    }

    /// <summary>The crate is paid for already, so its hat is not lost with it.</summary>
    protected override void OnApplicationQuit()
    {
        if (m_crate.ActiveInHierarchy)
            KeshLibCore.Inventory.AddItem(ChooseSkin());
    }

    /// <summary>
    /// Without a predefined hat each call draws again and may answer differently, so call it once
    /// per crate.
    /// </summary>
    private SkinItem ChooseSkin() => m_predefinedSkin ?? Rng.Shared.Pick(KeshLibCore.Get<SkinList>().FindRandomSkinsLeft());

    private void Shake(float seconds)
    {
        m_shakeCrateTween?.Kill();
        // A killed shake can leave the crate off its place. Putting it back first keeps the
        // offsets of quick taps from adding up.
        m_crate.Transform.LocalPosition = Vector3.UnitZ * m_crateZ;
        m_shakeCrateTween = m_crate.Transform.ShakePosition(seconds, m_shakeStrength, m_shakeVibrato).Unscaled();
    }

    private void Reveal()
    {
        Audio.Play(m_crateOpenSFX);
        SetCrateShown(false);
        m_newSkinPopup.SceneObject.SetActive(true);
        m_newSkinPopup.Init(ChooseSkin(), OnWear, OnCancel);
    }

    private void SetCrateShown(bool shown)
    {
        m_crate.SetActive(shown);
        m_handFTUE.SetActive(shown);
        m_tapText.SetActive(shown);
        m_godrayFX.SceneObject.SetActive(shown);
    }

    private void Finish()
    {
        UIView.Hide(instantAction: false);
        OnFinished?.Invoke();
    }
}
