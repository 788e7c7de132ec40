/*
 * Plays a creature's evolution from its old form to its new one. ShowEvolutionScreen stores the
 * request and opens the view, OnShow checks that the species can evolve and opens the old form's
 * model, and Transformation runs frame by frame through glow, hold and climax. Only then does it
 * evolve the record and reveal the result. OnHiding drops the record and may ask for a rating.
 */
namespace Game;

/// <summary>Evolves a team creature. The save record changes in one step, at the flash.</summary>
public sealed class EvolutionScreen : RevealScreen
{
    private const string STAND_IN_SPECIES = "Dog";
    private const float OLD_FORM_SHARE = 0.78f;
    private const float BASE_SPIN = 10;
    private const float GLOW_SPIN_GAIN = 360;
    private const float STEADY_SPIN_GAIN = 180;
    private const float RATING_DELAY = 0.5f;

    private static readonly RevealPhase s_hold = new(Length: 3, Rate: 2);

    private MobData? m_mobToEvolve;
    private bool m_shouldRateGame;

    public void ShowEvolutionScreen(MobData? mobToEvolve, bool shouldRateGame)
    {
        // A request is ignored while the screen is up, but accepted while it is hiding. The fields
        // are set before the view is shown, because OnShow reads them.
        if (UIView is { IsVisible: true, IsHiding: false })
            return;

        (m_mobToEvolve, m_shouldRateGame) = (mobToEvolve, shouldRateGame);
        if (shouldRateGame)
            KeshLibCore.Get<AppRating>().TryPrepareRating(null);
        UIView.FinishHideAndShow();
    }

    public void Close() => UIView.Hide(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
    }

    protected override void OnShow()
    {
        base.OnShow();
        UIView.Canvas.WorldCamera = KeshLibCore.Get<CameraManager>().CurrentCamera;
        m_mobToEvolve ??= SpeciesOf(STAND_IN_SPECIES)?.CreateRecord(1);
        // An unknown species, or one with nothing to evolve into, closes the screen before any
        // model is opened.
        if (m_mobToEvolve == null || SpeciesOf(m_mobToEvolve.Id) is not { EvolveInto: not null } species)
        {
            Close();
            return;
        }

        DesignEvents.TrackPlayTime("Character:EvolveMob:" + species.ID);
        Open(RevealModel.Of(species, m_mobContainer, OLD_FORM_SHARE));
    }

    protected override void OnHiding()
    {
        base.OnHiding();
        m_mobToEvolve = null;
        KeshLibCore.Get<InterstitialManager>().InterstitialTimer = 0;
        if (m_shouldRateGame)
            this.InvokeAfterRealtime(RATING_DELAY, KeshLibCore.Get<RatingScreen>().AskGameRate);
    }

    protected override IEnumerable<Wait> Transformation()
    {
        // The spin speeds up with the glow: at a time of 0.5 it is 180 degrees a second, plus the
        // base spin of 10.
        foreach (float time in Glow())
            yield return Spin(time * GLOW_SPIN_GAIN);

        float steadySpin = GLOW.Length * STEADY_SPIN_GAIN;
        foreach (float _ in s_hold.Run())
            yield return Spin(steadySpin);

        PlayScreenAnimation();
        foreach (float _ in Climax())
            yield return Spin(steadySpin);

        // EvolveMob returns the evolved record, whose id now names the new species, so the model
        // to reveal is looked up from it and not from the old record.
        MobData evolved = KeshLibCore.Get<Character>().EvolveMob(m_mobToEvolve!);
        KeshLibCore.Get<TutorialManager>().FinishEvolveFTUE();
        Reveal(SpeciesOf(evolved.Id)!, evolved);
    }

    private static Mob? SpeciesOf(string id) => KeshLibCore.Get<MobReferenceManager>().GetMobForId(id);

    private Wait Spin(float degreesPerSecond)
    {
        // Uses unscaled time, so the model turns at the same speed when game time is slowed or
        // stopped.
        BaseInstance.Transform.Rotate(Vector3.UnitY, (degreesPerSecond + BASE_SPIN) * Time.UnscaledDelta);
        return Wait.NextFrame;
    }
}
