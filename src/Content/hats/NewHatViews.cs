/*
 * Builds two full screens around the same popup, which AddNewSkinPopup makes. The screen for a
 * found hat shows the popup at once. The crate screen starts with a crate, a hand and a prompt to
 * tap, and passes them with the popup to NewSkinUnlockView, which gets the taps through OnClick.
 * The crate's mesh is drawn here as well, by CrateShapes.
 */
namespace Content;

/// <summary>The screens that hand over a hat: the crate, and the one for a hat that was found.</summary>
public static class NewHatViews
{
    public const string CRATE = "NewSkinUnlockView";
    public const string FOUND = "NewSkinView";

    private const float HAT_SIZE = 190;
    private const float CRATE_SIZE = 210;
    private const float STAGE_Y = 60;

    private static readonly Mesh s_crate =
        LazyMesh.Of("Crate", new Bounds(Vector3.Zero, new Vector3(1.3f)), CrateShapes, detail: 2);

    /// <summary>Fills its parent with a heading, the turning hat and the buttons "Wear" and "Keep".</summary>
    public static NewSkinPopup AddNewSkinPopup(this Component parent)
    {
        var root = parent.AddGroup("NewSkinPopup");
        root.AddRays(620).At(EAlignment.CENTRE, 0, STAGE_Y + 30);
        root.AddLabel("ui_new_hat", 54).Sized(480, 76).At(EAlignment.CENTRE, 0, 340).Tinted(Palette.GOLD);
        var stand = root.AddRect("Stand", 0, 0).At(EAlignment.CENTRE, 0, STAGE_Y - 20);
        var turntable = stand.SceneObject.AddChild("Hat").Transform;
        // Divided by the popup's PREVIEW_SCALE, so that the two multiplied give HAT_SIZE.
        turntable.LocalScale = new Vector3(HAT_SIZE / NewSkinPopup.PREVIEW_SCALE);
        // The right-hand turn applies first, then the tilt. A yaw of 160 is 20 short of half a
        // turn, so the hat is seen a little from the side.
        turntable.LocalRotation = Rotations.Euler(-18, 0, 0) * Rotations.Yaw(160);
        // The bobbing moves the stand, which leaves the turntable's own transform free.
        stand.Loop(Anim.Bob(stand, 0, 14, 2.4f));

        // Has to exist before the buttons, since their clicks call its methods.
        var popup = root.With(new NewSkinPopup
        {
            m_newSkinParent = turntable,
            m_nameText = root.AddText("", 36).Sized(480, 52).At(EAlignment.CENTRE, 0, -130),
        });
        root.AddButton("Wear", Palette.GREEN, "ui_wear_hat", "hat", 290, 86).At(EAlignment.CENTRE, 0, -240)
            .Sound("UI_Confirm").OnClick(popup.WearSkin);
        root.AddButton("Keep", Palette.BLUE, "ui_keep_hat", width: 240, height: 62).At(EAlignment.CENTRE, 0, -334)
            .OnClick(popup.Cancel);
        return popup;
    }

    internal static void Build()
    {
        // Ordered 10 below the crate's screen, which uses REVEAL itself.
        var found = Kit.FullScreen(FOUND, color: Palette.PURPLE, order: ViewOrder.REVEAL - 10).Sounds("Fanfare");
        var popup = found.AddNewSkinPopup();
        found.OnShowPlay(Anim.PopIn(popup)).OnHidePlay(Anim.PopOut(popup)).With(new NewSkinView { m_skinPopup = popup });
        BuildCrate();
    }

    private static void BuildCrate()
    {
        var view = Kit.FullScreen(CRATE, color: Palette.PURPLE, order: ViewOrder.REVEAL);
        var stage = view.AddRect("Stage", 0, 0).At(EAlignment.CENTRE, 0, STAGE_Y);
        ParticleSystem rays = Effects.Attach(stage, "ui_rays");
        var crate = stage.SceneObject.AddChild("Crate");
        // Size and tilt belong to this child, so the Crate object handed to the screen for shaking
        // keeps a plain transform.
        var model = crate.AddChild("Model").Add(new MeshRenderer { Mesh = s_crate }).Transform;
        (model.LocalScale, model.LocalRotation) = (new Vector3(CRATE_SIZE), Rotations.Euler(-20, 0, 0) * Rotations.Yaw(208));

        // The crate lies under the finger wherever that is, and takes taps as fast as they come.
        var prompt = view.AddGroup("Prompt");
        var tapArea = prompt.AddPressable("Crate", 0, 0).Fill().Sound("Crate_Hit");
        (tapArea.Element.m_clickCooldownDuration, tapArea.Element.m_clickAnimationSequence) = (0, Anim.Sequence());
        var words = prompt.AddLabel("ui_tap_to_open_crate", 36).Sized(470, 56).At(EAlignment.CENTRE, 0, -270);
        words.Loop(Anim.Pulse(words));
        var hand = view.AddIcon("hand", 110).At(EAlignment.CENTRE, 90, -90);
        hand.Loop(Anim.Bob(hand, -22, 34, 0.6f));

        // Added after the prompt and the hand, so its buttons come later in the order than the tap
        // area that fills the screen.
        var popup = view.AddNewSkinPopup();
        var screen = view.With(new NewSkinUnlockView
        {
            m_crate = crate,
            m_shakeStrength = 22,
            m_shakeVibrato = 24,
            m_handFTUE = hand.SceneObject,
            m_tapText = prompt.SceneObject,
            m_newSkinPopup = popup,
            m_whiteScreenTransition = Transitions.Flash,
            m_breakFX = Effects.Attach(view.Transform, "ui_splinters"),
            m_godrayFX = rays,
            m_crateOpenSFX = "Crate_Open",
        });
        tapArea.OnClick(screen.OnClick);
        // The screen opens with the crate and closes with the popup, so showing and hiding animate
        // different objects.
        view.OnShowPlay(Anim.PopIn(stage, 0.5f)).OnHidePlay(Anim.PopOut(popup));
    }

    private static void CrateShapes(MeshBuilder b)
    {
        Color frame = Color.Rgb(0xB9733A), iron = Color.Rgb(0xFFCB2E);
        Color[] planks = [Color.Rgb(0xF0BE78), Color.Rgb(0xE5AB62)];
        // Draws one side facing +z and turns it into place: four times round the upright axis and
        // once up for the lid. The underside is left out.
        foreach (Vector3 side in (Vector3[])[new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(-90, 0, 0)])
        {
            using (b.At(Vector3.Zero, side))
            {
                for (int plank = 0; plank < 4; plank++)
                    b.RoundedBox(new(0, (plank - 1.5f) * 0.21f, 0.42f), new(0.9f, 0.205f, 0.08f), 0.025f, planks[plank % 2]);
                b.RoundedBox(new(0, 0.45f, 0.45f), new(1, 0.15f, 0.15f), 0.03f, frame);
                b.RoundedBox(new(0, -0.45f, 0.45f), new(1, 0.15f, 0.15f), 0.03f, frame);
                // Each side has a post only at its right edge; the next side's post closes the
                // left one.
                b.RoundedBox(new(0.45f, 0, 0.45f), new(0.15f, 1, 0.15f), 0.03f, frame);
                b.RoundedBox(new(0.45f, 0.45f, 0.45f), new(0.22f), 0.05f, iron);
                b.RoundedBox(new(0.45f, -0.45f, 0.45f), new(0.22f), 0.05f, iron);
                using (b.At(Vector3.UnitZ * 0.47f))
                    b.Pillow(Outlines.Star(5, 0.27f, 0.14f), 0.12f, Palette.RED);
            }
        }

        // Fills the inside up to 0.41, behind the planks' faces at 0.46, so the gaps between them
        // look dark instead of open.
        b.Box(Vector3.Zero, new(0.82f), Color.Rgb(0x6B3D24));
    }
}
