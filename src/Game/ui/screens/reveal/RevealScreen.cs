/*
 * Drives the show that subclasses fill in, and keeps the game paused while it is visible. A
 * subclass calls Open from its OnShow with the old form; after a short delay StartAnimation
 * shrinks the opening texts and starts Perform. Perform steps through the subclass's
 * Transformation, which has to call Reveal, and then fades the flash away. OnHiding may come at
 * any point and takes down whatever exists by then. Timers and tweens run on unscaled time, since
 * the pause would hold them up otherwise.
 */
namespace Game;

/// <summary>A light show on real time, in which an old form turns white and a creature steps out of the flash.</summary>
public abstract class RevealScreen : UIBehaviour
{
    /// <summary>
    /// Length is in timer units and Rate in units per second, so the glow lasts 2 / 2 = 1 second
    /// and the climax 4 / 1.3, about 3.1 seconds.
    /// </summary>
    protected static readonly RevealPhase GLOW = new(Length: 2, Rate: 2);
    protected static readonly RevealPhase CLIMAX = new(Length: 4, Rate: 1.3f);

    private const float START_DELAY = 0.2f;
    private const float POP_SECONDS = 0.3f;
    private const float POST_GROUP_DELAY = 0.5f;
    /// <summary>
    /// Compared with the glow timer: the effects start half a second in, when the old form is half
    /// white.
    /// </summary>
    private const float EFFECTS_START = 1;
    /// <summary>
    /// Compared with the climax timer: 3 / 1.3 is about 2.3 seconds into that phase.
    /// </summary>
    private const float END_AUDIO_START = 3;

    private static readonly RevealPhase s_afterglow = new(Length: 2, Rate: 1.4f);

    internal RectTransform m_mobContainer = null!;
    internal ParticleSystem m_evolutionFX = null!;
    internal ParticleSystem m_backgroundFX = null!;
    internal ParticleSystem m_endFX = null!;
    internal Animator m_animatorToPlay = null!;
    internal Image m_whiteOverlay = null!;
    internal Label m_mobNameText = null!;
    internal Label m_titleText = null!;
    internal CanvasGroup m_preEvolution = null!;
    internal CanvasGroup m_postEvolution = null!;
    internal MobStatsDisplay m_stats = null!;

    /// <summary>The bright scenery that takes the dark one's place behind the flash.</summary>
    internal SceneObject m_celebration = null!;

    private RevealModel? m_baseInstance;
    private RevealModel? m_evolutionInstance;

    /// <summary>
    /// Valid from Open until Reveal or OnHiding clears the field, so the glow has to run before
    /// Reveal.
    /// </summary>
    protected RevealModel BaseInstance => m_baseInstance!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_animatorToPlay.Enabled = false;
    }

    /// <summary>
    /// Pairs with the removal in OnHiding. An override has to call this one, or the show runs
    /// without a pause.
    /// </summary>
    protected override void OnShow() => KeshLibCore.Get<PauseManager>().AddPauseToken(this);

    // The player may choose while the flash is still fading, so the show can be cut short.
    protected override void OnHiding()
    {
        KeshLibCore.Get<PauseManager>().RemovePauseToken(this);
        // The routine has to stop before the models are destroyed, because its next step could
        // still whiten or replace them.
        StopAllRoutines();
        SceneObject.KillTweens();
        m_animatorToPlay.Enabled = false;
        m_evolutionFX.Stop(EParticleStop.CLEAR);
        m_backgroundFX.Stop(EParticleStop.CLEAR);
        m_endFX.Stop(EParticleStop.CLEAR);
        m_baseInstance?.Destroy();
        m_evolutionInstance?.Destroy();
        // Cleared so that another hide does not destroy the same models twice. Either may be null
        // here, if nothing was opened or the show ended before Reveal.
        m_baseInstance = m_evolutionInstance = null;
    }

    /// <summary>Everything from the first glow to the call of <see cref="Reveal"/>, a step a frame.</summary>
    protected abstract IEnumerable<Wait> Transformation();

    /// <summary>Sets the stage with the old form on it, and starts the show a moment later.</summary>
    protected void Open(RevealModel oldForm)
    {
        m_baseInstance = oldForm;
        m_animatorToPlay.Enabled = m_whiteOverlay.Enabled = false;
        m_animatorToPlay.Rebind();
        m_animatorToPlay.Advance(0);
        m_celebration.SetActive(false);
        m_evolutionFX.Transform.LocalScale = Vector3.One;
        SetShown(m_preEvolution, true);
        SetShown(m_postEvolution, false);
        SetTexts("", "");
        this.InvokeAfterRealtime(START_DELAY, StartAnimation);
    }

    protected void PlayScreenAnimation()
    {
        m_animatorToPlay.Enabled = true;
        m_animatorToPlay.Rebind();
        m_animatorToPlay.Advance(0);
    }

    /// <summary>The glow phase's timer, while the old form turns white and the effects start.</summary>
    protected IEnumerable<float> Glow()
    {
        bool playedFx = false;
        foreach (float time in GLOW.Run())
        {
            BaseInstance.Whiten(time / GLOW.Length);
            // The timer moves in uneven steps and may skip the exact value, so the test is for
            // having passed it, with a flag to play the effects once.
            if (time > EFFECTS_START && !playedFx)
            {
                playedFx = true;
                m_evolutionFX.Play();
                m_backgroundFX.Play();
            }

            yield return time;
        }
    }

    /// <summary>The climax phase's timer, while the fanfare sets in.</summary>
    protected static IEnumerable<float> Climax()
    {
        bool playedEndAudio = false;
        foreach (float time in CLIMAX.Run())
        {
            if (time > END_AUDIO_START && !playedEndAudio)
            {
                playedEndAudio = true;
                Audio.Play("Evolve_End");
            }

            yield return time;
        }
    }

    protected void SetFlash(float alpha)
    {
        m_whiteOverlay.Enabled = true;
        m_whiteOverlay.Color = Color.White.WithAlpha(Maths.Clamp01(alpha));
    }

    /// <summary>Swaps the old form for the creature, behind the flash.</summary>
    protected void Reveal(Mob species, MobData record)
    {
        // A fully opaque overlay covers the swap, whatever alpha the subclass had reached.
        SetFlash(1);
        m_evolutionFX.Stop(EParticleStop.CLEAR);
        BaseInstance.Destroy();
        m_baseInstance = null;
        m_evolutionInstance = RevealModel.Of(species, m_mobContainer);
        // The creature enters as a white silhouette; Perform gives it back its colours before the
        // overlay starts to fade.
        m_evolutionInstance.Whiten(1);

        SetTexts(Portraits.NameOf(species.ID), I18n.GetString("ui_congratulations"));
        m_stats.Show(record);
        m_celebration.SetActive(true);
        m_endFX.Play();
        SetShown(m_postEvolution, true);
        // Has to follow SetShown, which sets the scale to one. The group pops up from nothing.
        m_postEvolution.Transform.LocalScale = Vector3.Zero;
        // Full size is reached after 0.5 + 0.3 = 0.8 seconds, while the afterglow takes about 1.4,
        // so the choices appear before the flash has gone. Being owned by the scene object lets
        // OnHiding kill the tween.
        m_postEvolution.Transform.TweenScale(1, POP_SECONDS).Delay(POST_GROUP_DELAY).Ease(Curve.BackOut)
            .Unscaled().OwnedBy(SceneObject);
    }

    private static void SetShown(CanvasGroup group, bool shown)
    {
        group.SceneObject.SetActive(shown);
        group.Interactable = shown;
        group.Transform.LocalScale = Vector3.One;
    }

    private void SetTexts(string name, string title)
    {
        (m_mobNameText.Text, m_titleText.Text) = (name, title);
        // StartAnimation shrank both labels to zero, so new texts would stay invisible without
        // this.
        m_mobNameText.Transform.LocalScale = m_titleText.Transform.LocalScale = Vector3.One;
    }

    private void StartAnimation()
    {
        // Buttons in the shrinking group must not react to a press any more.
        m_preEvolution.Interactable = false;
        Shrink(m_preEvolution).OnComplete(() => m_preEvolution.SceneObject.SetActive(false));
        Shrink(m_mobNameText);
        Shrink(m_titleText);
        StartRoutine(Perform());
    }

    private Tween Shrink(Component piece) =>
        piece.Transform.TweenScale(0, POP_SECONDS).Ease(Curve.BackIn).Unscaled().OwnedBy(SceneObject);

    private IEnumerator<Wait> Perform()
    {
        Audio.Play("Evolve_Start");
        foreach (Wait step in Transformation())
            yield return step;

        // Null if Transformation ended without calling Reveal, and the next line would then throw.
        RevealModel creature = m_evolutionInstance!;
        creature.Whiten(0);
        foreach (float time in s_afterglow.Run())
        {
            SetFlash(1 - time / s_afterglow.Length);
            yield return Wait.NextFrame;
        }

        m_whiteOverlay.Enabled = false;
        creature.Renderer.Require<Animator>().Play("Clicked");
    }
}
