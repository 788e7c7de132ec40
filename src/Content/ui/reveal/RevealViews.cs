/*
 * Builds the three screens that present a creature. The plain one is a backdrop with the panel of
 * NewMobPieces. Hatching and evolution first go through BuildStage, which fills the fields of
 * their RevealScreen and returns the stage; their own methods then add the models' holders, the
 * buttons, the clip and its cues. BuildStage must therefore come before any use of those fields.
 * The clip moves the targets in the order they are added, and RevealCues on the same object
 * answers its events.
 */
namespace Content;

/// <summary>The three screens that present a creature: tamed or given, hatched, and evolved.</summary>
public static class RevealViews
{
    public const string NEW_MOB = "NewMobScreen";
    public const string HATCH = "HatchEggScreen";
    public const string EVOLUTION = "EvolutionScreen";

    private const float CREATURE_HEIGHT = 320;
    private const float EGG_HEIGHT = 270;

    /// <summary>From the middle of the screen to the top of the podium.</summary>
    private const float FLOOR_Y = -14;

    private static readonly Color s_night = Color.Rgb(0x251A56);

    public static void Build()
    {
        var popup = Kit.View(NEW_MOB, ViewOrder.REVEAL).Sounds("New_Creature");
        popup.AddBackdrop();
        popup.With(new NewMobScreen { m_newMobPanel = popup.AddNewMobPanel("ui_new_creature") });
        BuildHatch();
        BuildEvolution();
    }

    private static void BuildHatch()
    {
        // The egg is kept as a template, apart from the holder on the stage that the clip moves.
        var screen = new HatchEggScreen { m_eggTemplate = EggModels.AddEgg(SceneObject.Template("Egg")) };
        RectTransform stage = BuildStage(screen, HATCH, "ui_egg_hatching", Color.Rgb(0x2FBFC9));
        // Only a holder: it is what the clip rocks, and its active state tells RevealCues when to
        // drop the cracks.
        screen.m_eggHolder = stage.AddRect("Egg", EGG_HEIGHT, EGG_HEIGHT);
        screen.m_buttons = screen.m_postEvolution.AddMobChoices(
            screen.AddMobDirectlyToTeam, screen.AddMobToTeamWithReplace, screen.SendMobToZoo);

        // An empty rectangle on the podium's top, so that the cracks can be turned and moved as
        // one, like the egg.
        var shell = stage.AddRect("Cracks", 0, 0);
        // Numbered from 1 to 3 in the order in which RevealCues uncovers them. Raised by 270 / 2 =
        // 135, they cover the egg from the podium up.
        Image[] cracks =
        [
            .. Enumerable.Range(1, RevealClips.CRACKS).Select(number => shell
                .AddImage(Art.Drawing($"egg_crack_{number}", 200, 270), 200, EGG_HEIGHT)
                .At(EAlignment.CENTRE, 0, EGG_HEIGHT / 2)),
        ];
        screen.m_animatorToPlay.Controller = RevealClips.Hatching;
        // Channel 0 is the egg and channel 1 its cracks.
        screen.m_animatorToPlay.Targets.AddRange(screen.m_eggHolder, shell);
        screen.m_animatorToPlay.With(new RevealCues
        {
            m_cracks = cracks,
            m_shell = screen.m_eggHolder.SceneObject,
            m_beatFX = Effects.Attach(stage, "ui_egg_chips", new Vector3(0, EGG_HEIGHT * 0.55f, 0)),
        });
        // Hung under the shared burst, beside the confetti from BuildStage.
        Effects.Attach(screen.m_endFX.Transform, "ui_egg_shells");
    }

    private static void BuildEvolution()
    {
        var screen = new EvolutionScreen();
        RectTransform stage = BuildStage(screen, EVOLUTION, "ui_evolving", Color.Rgb(0x9A62F0));
        screen.m_postEvolution.AddMainButton("Continue", "ui_awesome", "tick")
            .At(EAlignment.BOTTOM, 0, 120).OnClick(screen.Close);

        // The light joins the overlay's "Flash" group, outside the stage, so the creature's
        // movement does not carry it along.
        var light = screen.m_whiteOverlay.Transform.Parent!.AddImage(Sprite.Glow, 10, 10)
            .At(EAlignment.CENTRE, 0, NewMobPieces.CREATURE_Y);
        // Must be the same constant that Throb divides by, or the light would grow to the wrong
        // size.
        light.Transform.LocalScale = new Vector3(RevealClips.LIGHT_REST_SCALE);
        screen.m_animatorToPlay.Controller = RevealClips.Evolving;
        // Channel 0 is the "Pivot" around the creature and channel 1 the light; swapped, the
        // creature would take the light's enormous scale.
        screen.m_animatorToPlay.Targets.AddRange(screen.m_mobContainer.Parent!, light.Transform);
        // The stage lies at -14, so the creature's middle at 120 is 120 + 14 = 134 above it.
        var pulse = Effects.Attach(stage, "ui_evolve_pulse", new Vector3(0, NewMobPieces.CREATURE_Y - FLOOR_Y, 0));
        screen.m_animatorToPlay.With(new RevealCues { m_beatFX = pulse });
    }

    /// <summary>Builds what both reveals share, and answers with the point on the podium where their models stand.</summary>
    private static RectTransform BuildStage(RevealScreen screen, string name, string teaserKey, Color dayColor)
    {
        var view = Kit.View(name, ViewOrder.REVEAL).Sounds("UI_Whoosh");
        view.With(screen);
        view.AddBackdrop(s_night);
        view.AddImage(Sprite.Glow, 760, 760, dayColor.WithAlpha(0.55f)).At(EAlignment.CENTRE, 0, NewMobPieces.CREATURE_Y);
        // Hidden at first: the bright backdrop with its rays, and the title ribbon added to it
        // below, appear together when m_celebration is switched on.
        var day = view.AddBackdrop(dayColor).Hidden();
        day.AddRays(1000, Palette.CREAM.WithAlpha(0.4f)).At(EAlignment.CENTRE, 0, NewMobPieces.CREATURE_Y);
        screen.m_celebration = day.SceneObject;

        var centre = new Vector3(0, NewMobPieces.CREATURE_Y, 0);
        screen.m_backgroundFX = Effects.Attach(view.AddGroup("Behind"), "ui_reveal_motes");
        view.AddImage(Art.Drawing("podium", 340, 110), 340, 110).At(EAlignment.CENTRE, 0, FLOOR_Y - 12);
        var stage = view.AddRect("Stage", 0, 0).At(EAlignment.CENTRE, 0, FLOOR_Y);
        // The clip moves "Pivot", while "Creature" inside keeps the fixed tilt and turn set on the
        // next line.
        screen.m_mobContainer = stage.AddRect("Pivot", 0, 0).AddRect("Creature", CREATURE_HEIGHT, CREATURE_HEIGHT);
        screen.m_mobContainer.LocalRotation = Rotations.Euler(-10, 0, 0) * Rotations.Yaw(208);
        // Runs on unscaled time, so the reveal goes on while the game's time is slowed or stopped.
        screen.m_animatorToPlay = stage.With(new Animator { UseUnscaledTime = true });
        screen.m_evolutionFX = Effects.Attach(view.AddGroup("Swirl"), "ui_swirl", centre);

        var ribbon = day.AddTitleRibbon(Palette.ORANGE);
        screen.m_titleText = ribbon.AddText("", 40).Fill(22, 22, 6, 14);
        screen.m_mobNameText = view.AddCreatureName();
        // What shows before and after the change has a CanvasGroup each, so either can be faded as
        // a whole.
        screen.m_preEvolution = view.AddRect("Before", 480, 70).At(EAlignment.TOP, 0, -70).With(new CanvasGroup());
        screen.m_preEvolution.AddLabel(teaserKey, 40).Fill();
        screen.m_postEvolution = view.AddGroup("After").With(new CanvasGroup());
        screen.m_stats = screen.m_postEvolution.AddMobStats();

        // A group of its own, to which the evolution adds its ball of light through the overlay's
        // parent.
        screen.m_whiteOverlay = view.AddGroup("Flash").AddImage(null, 0, 0).Fill();
        screen.m_endFX = Effects.Attach(view.AddGroup("Burst"), "ui_reveal_burst", centre);
        Effects.Attach(screen.m_endFX.Transform, "ui_confetti");
        return stage;
    }
}
