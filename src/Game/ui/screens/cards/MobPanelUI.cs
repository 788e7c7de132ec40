/*
 * Shows the state of one Mob, which the owner must set before calling OnSetup, OnAdded or
 * OnRespawn. After that VisibleUpdate polls the health, while level changes arrive by event. At
 * zero health the card turns grey and stops listening, but it is kept: given a new Mob, OnRespawn
 * brings it back to life.
 */
namespace Game;

/// <summary>The HUD card of one team creature: its portrait, level and health.</summary>
public sealed partial class MobPanelUI : UIBehaviour
{
    private const float POP_SECONDS = 0.3f;
    private const float DEATH_ICON_EXIT_SECONDS = 0.2f;
    private const float RESPAWN_PUNCH = 0.2f;

    private static readonly int s_grayscale = Shader.PropertyId("_Grayscale");

    internal Image m_healthBarOutline = null!;
    internal Image m_healthBarMask = null!;
    internal Image m_healthBarForeground = null!;
    internal Gradient m_healthBarColorGradient = null!;
    internal UI3DImage m_ui3DImage = null!;
    internal Label m_debugText = null!;
    internal ParticleSystem m_ppUpFX = null!;
    internal Label m_levelText = null!;
    internal Sprite[] m_barBackgroundSprites = [];
    internal Image m_deathIcon = null!;
    internal ParticleSystem m_bossFXTemplate = null!;

    /// <summary>
    /// The health last drawn. VisibleUpdate compares against it, and TeamPanelUI takes zero or less
    /// as the sign of a card whose creature is down.
    /// </summary>
    private float m_lastHealth;
    private UIAnimationPlayer m_uiAnimationPlayer = null!;
    private ParticleSystem? m_instancedBossFX;
    private Mob? m_followedMob;
    private bool m_hasPortrait;

    [RunTime] public Mob Mob { get; set; } = null!;
    [RunTime] public MobData MobData { get; private set; } = null!;
    [RunTime] public Action<MobPanelUI, Mob, MobData>? OnClick { get; set; }

    public float LastHealth => m_lastHealth;

    public void OnSetup()
    {
        MobData = Mob.MobData;
        m_healthBarOutline.Sprite = m_barBackgroundSprites[(int)Mob.HealthBarTier];
        // Runs again on each respawn, so the effect is created only if the card has none yet.
        if (m_instancedBossFX == null && Mob.HealthBarTier > EHealthBarTier.TIER_3)
        {
            m_instancedBossFX = m_bossFXTemplate.Copy(Transform);
            m_instancedBossFX.Transform.LocalPosition = Vector3.Zero;
        }

        m_instancedBossFX?.Play();
        m_levelText.SetNumber((int)MobData.PowerPoint);
        FollowLevelOf(Mob);
        // Has to come before RefreshHealthBar, which turns the card grey again if the creature has
        // no health.
        m_ui3DImage.RawImage.Material!.SetFloat(s_grayscale, 0);
        RefreshHealthBar();
        if (!m_hasPortrait)
            TakePortrait();
    }

    public void OnAdded()
    {
        OnSetup();
        // Unfolds from zero height at full width.
        Transform.TweenScale(1, POP_SECONDS).From(Vector3.One.WithY(0)).Ease(Curve.BackOut).Unscaled();
    }

    public void OnRespawn()
    {
        OnSetup();
        Transform.KillTweens();
        // The punch works around the current scale, and a pop cut short would have left the card
        // squashed.
        Transform.LocalScale = Vector3.One;
        Transform.PunchScale(new Vector3(RESPAWN_PUNCH), POP_SECONDS, 1, 1).Unscaled();
        m_deathIcon.Transform.KillTweens();
        m_deathIcon.Transform.TweenScale(0, DEATH_ICON_EXIT_SECONDS).Ease(Curve.CubicOut).Unscaled()
            .OnComplete(() => m_deathIcon.Enabled = false);
        UpdateEvolveArrow();
    }

    public void RefreshHealthBar()
    {
        // Avoids dividing by zero, which would give a ratio that is not a number.
        if (Mob.MaxHitPoint == 0)
            return;

        float ratio = Maths.Clamp01(Mob.HealthPoint / Mob.MaxHitPoint);
        m_healthBarMask.FillAmount = ratio;
        m_healthBarForeground.Color = m_healthBarColorGradient.Evaluate(ratio);
        m_lastHealth = Mob.HealthPoint;
        // The threshold is a fraction of one, despite its name: at 0.3, a creature with 30 of 100
        // health flashes and one with 31 does not. Zero is left out, as the dead look takes over
        // there.
        if (ratio > 0 && ratio <= KeshLibCore.GameParameters.TeamPanelFlashHealthPercent)
            m_uiAnimationPlayer.Play();
        else
            m_uiAnimationPlayer.Stop(false);

        if (ratio <= 0)
            ShowDead();
    }

    public void ForceReRender() => m_ui3DImage.SetDirty();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Taken before the arrow first changes the height, as ShowEvolveArrow builds on it.
        m_originalHeight = Card.SizeDelta.Y;
        m_uiAnimationPlayer = Require<UIAnimationPlayer>();
        m_rewardedAdButton = Require<RewardedAdButton>();
        m_rewardedAdButton.Enabled = m_deathIcon.Enabled = m_debugText.Enabled = false;
        // A material of its own, so that greying this card leaves the others in colour.
        m_ui3DImage.RawImage.Material = m_ui3DImage.RawImage.Material!.Copy();
    }

    protected override void OnStart()
    {
        KeshLibCore.Get<Vivarix>().OnVivadexChanged += UpdateEvolveArrow;
        UpdateEvolveArrow();
    }

    protected override void VisibleUpdate()
    {
        // The tolerance keeps rounding noise from redrawing the bar every frame.
        if (MathF.Abs(Mob.HealthPoint - m_lastHealth) > Maths.TINY)
            RefreshHealthBar();
        TryStartEvolveFTUE();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        KeshLibCore.Find<Vivarix>()?.OnVivadexChanged -= UpdateEvolveArrow;
        FollowLevelOf(null);
    }

    private void TakePortrait()
    {
        // One portrait serves the card for good, through every respawn.
        m_hasPortrait = true;
        m_ui3DImage.ChangePreviewObject(KeshLibCore.Get<MobReferenceManager>().GetPreview(Mob.ID), Portraits.STILL_KEY);
        if (m_ui3DImage.InstancedObject?.GetInChildren<Animator>() is { } animator)
        {
            // Rebinding and advancing by zero puts the model in its starting pose; disabling the
            // animator then holds it there for the still.
            animator.Rebind();
            animator.Advance(0);
            animator.Enabled = false;
        }

        // The picture is kept as a texture, so the model is not needed once it has been rendered.
        m_ui3DImage.BakeIntoTexture = m_ui3DImage.DestroyObjectAfterRender = true;
    }

    private void ShowDead()
    {
        m_ui3DImage.RawImage.Material!.SetFloat(s_grayscale, 1);
        m_deathIcon.Enabled = true;
        m_deathIcon.Transform.KillTweens();
        m_deathIcon.Transform.TweenScale(1, POP_SECONDS).From(Vector3.Zero).Unscaled();
        m_instancedBossFX?.Stop();
        // Hides the arrow directly, whatever CanEvolve says at this moment.
        ShowEvolveArrow(false);
        FollowLevelOf(null);
    }

    /// <summary>
    /// Remembers whom it listens to apart from Mob, because the owner replaces Mob before OnRespawn
    /// and the old creature must still be unsubscribed. Null only stops listening, and repeating
    /// the same creature does not subscribe twice.
    /// </summary>
    private void FollowLevelOf(Mob? mob)
    {
        m_followedMob?.OnLevelChanged -= OnLevelChanged;
        m_followedMob = mob;
        m_followedMob?.OnLevelChanged += OnLevelChanged;
    }

    private void OnLevelChanged()
    {
        if (!KeshLibCore.GameParameters.DisableLevelUPFX)
            m_ppUpFX.Play();
        m_levelText.SetNumber((int)MobData.PowerPoint);
        // A new level may change whether the creature can evolve.
        UpdateEvolveArrow();
    }
}
