/*
 * Runs the hatching show for the egg in the EggManager's current nest, then offers the new
 * creature a place. OnShow hands a copy of the egg to the base class's Open, which later runs
 * Transformation. That turns the egg white, raises the flash, creates the creature's record and a
 * MobOffer, and calls Reveal. The button methods pass the record to the offer, which calls
 * FinishHatch once the creature is placed.
 */
namespace Game;

/// <summary>Hatches the player's egg and asks where the creature goes. The egg stays in the save until that is decided.</summary>
public sealed class HatchEggScreen : RevealScreen
{
    private const float SWIRL_DEGREES_PER_SECOND = 45;
    /// <summary>
    /// Values of the climax timer, not seconds: the flash is clear up to 2.7, half opaque at 2.85
    /// and full from 3.
    /// </summary>
    private const float FLASH_START = 2.7f;
    private const float FLASH_LENGTH = 0.3f;

    private static readonly RevealPhase s_hold = new(Length: 1, Rate: 2);

    internal RectTransform m_eggHolder = null!;
    internal MeshRenderer m_eggTemplate = null!;
    internal MobChoiceButtons m_buttons = null!;

    private Mob m_species = null!;
    private MobData m_hatchedMobData = null!;
    /// <summary>
    /// Null from OnShow until Transformation has made the record, so a button pressed before that
    /// does nothing.
    /// </summary>
    private MobOffer? m_offer;
    private bool m_shallStartFTUE;

    public void ShowEggHatchScreen() => UIView.FinishHideAndShow();

    public void AddMobDirectlyToTeam() => m_offer?.AddMobDirectlyToTeam(m_hatchedMobData);

    public void AddMobToTeamWithReplace() => m_offer?.AddMobToTeamWithReplace(m_hatchedMobData);

    public void SendMobToZoo() => m_offer?.SendMobToZoo(m_hatchedMobData);

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
    }

    protected override void OnShow()
    {
        base.OnShow();
        if (KeshLibCore.Get<EggManager>().HatchingNest is not { } nest)
        {
            Log.Error("There is no egg to hatch");
            UIView.Hide(false);
            return;
        }

        (m_species, m_offer) = (nest.MobInside, null);
        DesignEvents.TrackPlayTime("Character:Hatch:" + m_species.ID);
        m_eggHolder.SceneObject.SetActive(true);
        var egg = new RevealModel(m_eggTemplate, m_eggHolder);
        egg.Renderer.Material.Color = nest.EggColor;
        Open(egg);
    }

    protected override void OnHidden()
    {
        // The tutorial waits for the screen to be gone, and the flag is cleared so that a later
        // hide does not start it again.
        if (m_shallStartFTUE)
        {
            m_shallStartFTUE = false;
            KeshLibCore.Get<TutorialManager>().StartZooFTUE();
        }
    }

    protected override IEnumerable<Wait> Transformation()
    {
        PlayScreenAnimation();
        foreach (float _ in Glow().Concat(s_hold.Run()))
            yield return TurnSwirl();

        foreach (float time in Climax())
        {
            SetFlash((time - FLASH_START) / FLASH_LENGTH);
            yield return TurnSwirl();
        }

        // The record comes before the offer, because a non-null offer lets the buttons pass the
        // record on.
        m_hatchedMobData = m_species.CreateRecord(Vivarix.MeanTeamPower);
        m_offer = new MobOffer(EMobPackAddReason.EGG_HATCH, FinishHatch);
        m_eggHolder.SceneObject.SetActive(false);
        Reveal(m_species, m_hatchedMobData);
        m_buttons.Refresh();
    }

    private Wait TurnSwirl()
    {
        m_evolutionFX.Transform.Rotate(Vector3.UnitZ, SWIRL_DEGREES_PER_SECOND * Time.UnscaledDelta);
        return Wait.NextFrame;
    }

    private void FinishHatch(EWaitingMobResult result)
    {
        // The offer has stored the creature by now, so the egg is not given up before its creature
        // has a place.
        KeshLibCore.Get<EggManager>().FinishHatching();
        m_shallStartFTUE = result == EWaitingMobResult.SENT_TO_ZOO && MobOffer.IsZooTutorialDue;
        UIView.Hide(false);
    }
}
