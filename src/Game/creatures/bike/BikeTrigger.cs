/*
 * Paints a bike pick-up in its colour and offers a timed ride while the player's character is in
 * its trigger. OnStart subscribes to the character's bike event, and OnBikeEvent then shrinks the
 * pick-up for a ride and regrows it afterwards. With fewer than three species in the Vivadex the
 * object is switched off, until OnVivadexChanged wakes it. LastBikeColor is static, so all
 * pick-ups share it.
 */
namespace Game;

/// <summary>A bike that stands in the world, waiting to be ridden. All of them vanish while the player rides.</summary>
public sealed class BikeTrigger : Component
{
    private const int SPECIES_NEEDED = 3;
    private const float SCALE_SECONDS = 0.4f;
    private const float PROMPT_HEIGHT = 2;

    internal Transform m_scaleHandler = null!;
    internal ParticleSystem m_showParticleSystem = null!;
    internal ParticleSystem m_hideParticleSystem = null!;
    internal EBikeColor m_bikeColor;
    internal Renderer m_renderer = null!;

    private Tween? m_scaleTween;
    private Collider m_trigger = null!;

    /// <summary>The colour of the pick-up that was entered last, which the ridden bike takes.</summary>
    public static EBikeColor LastBikeColor { get; private set; }

    private static InteractionScreen Prompt => KeshLibCore.Get<InteractionScreen>();

    private static Vivarix Root => KeshLibCore.Get<Vivarix>();

    protected override void OnStart()
    {
        m_trigger = Require<Collider>();
        m_renderer.Material.MainTexture = KeshLibCore.Get<BikeColorManager>().BikeColors[(int)m_bikeColor];
        var character = KeshLibCore.Get<Character>();
        character.OnBikeEvent += OnBikeEvent;
        // A ride already under way, or about to resume, raised its event before this subscription,
        // so the state is applied by hand.
        if (character.IsBiking || character.ShouldReRideBike)
            OnBikeEvent(isRiding: true);

        // With 2 species the bike hides and waits for the Vivadex to change; with 3 it stays
        // visible from the start.
        if (Root.Vivadex.Count < SPECIES_NEEDED)
        {
            SceneObject.SetActive(false);
            Root.OnVivadexChanged += OnVivadexChanged;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A prompt already on screen keeps its place, and the colour is then not recorded either.
        if (other.Get<Character>() == null || Prompt.GetCurrentInteraction() != EInteractionType.NONE)
            return;

        LastBikeColor = m_bikeColor;
        GameParameterList parameters = KeshLibCore.GameParameters;
        // The trial length applies only while the saved ride count is 0.
        bool isTrial = parameters.EnableBikeFreeTrial && KeshLibCore.SaveData.RideBikeCount == 0;
        var minutes = isTrial ? parameters.FreeBikeDuration.Value : parameters.BikeDuration.Value;
        string text = I18n.GetString("ui_ride_for_time", minutes);
        Prompt.ShowInteraction(EInteractionType.RIDE_BIKE_RV, Transform, Vector3.UnitY * PROMPT_HEIGHT, text,
            playTextAnim: false, preventClickThrough: false, buttonDelay: 0);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<Character>() != null)
            Prompt.HideIfShowing(EInteractionType.RIDE_BIKE_RV);
    }

    [StartHook(EStartPhase.EARLIEST)]
    private static void Reset() => LastBikeColor = EBikeColor.RED;

    private void OnVivadexChanged()
    {
        if (Root.Vivadex.Count < SPECIES_NEEDED)
            return;

        // Unsubscribed first, so later additions to the Vivadex do not activate the object again.
        Root.OnVivadexChanged -= OnVivadexChanged;
        SceneObject.SetActive(true);
    }

    private void OnBikeEvent(bool isRiding)
    {
        // A quick change of state would otherwise leave two tweens pulling at the same scale.
        m_scaleTween?.Kill();
        // Switched off at once, not after the shrink, so a vanishing bike offers no ride.
        m_trigger.Enabled = !isRiding;
        if (isRiding)
        {
            m_scaleTween = m_scaleHandler.TweenScale(0, SCALE_SECONDS).Ease(Curve.BackIn)
                .OnComplete(() => m_hideParticleSystem.Play());
        }
        else
        {
            m_showParticleSystem.Play();
            m_scaleTween = m_scaleHandler.TweenScale(1, SCALE_SECONDS).Ease(Curve.BackOut);
        }
    }
}
