/*
 * Builds the title screen in layers, back to front: the seascape, the 3D island, then the logo and
 * the prompt. Still parts are placed once, while clouds, waves, logo and prompt loop. The entrance
 * is staggered by delays spread over the methods: letters from 0 to 0.36, ribbon at 0.4, paw at
 * 0.45, prompt at 0.6. Change one delay with the others in view.
 */
namespace Content;

/// <summary>The first screen: the logo over a little island. Nothing on it stops a touch, so any tap starts the game.</summary>
public static class TitleView
{
    public const string NAME = "TitleScreen";

    private const string GAME_NAME = "Vivarix";
    private const float LETTER_SIZE = 116;
    private const float LETTER_DELAY = 0.06f;
    private const float SEA_HEIGHT = 470;

    /// <summary>
    /// One colour per letter, taken by index: GAME_NAME has seven letters and there are seven
    /// colours. A longer name needs more entries, or AddLogo fails with an index out of range.
    /// </summary>
    private static readonly Color[] s_letterColors =
        [Palette.GOLD, Palette.ORANGE, Palette.PINK, Palette.WHITE, Palette.GREEN, Palette.GOLD, Palette.ORANGE];

    public static void Build()
    {
        var view = Kit.View(NAME, ViewOrder.TITLE);
        view.With(new TitleScreen());

        // No fade in: the islands must not show through on the very first frames.
        view.m_showAnimationSequence.Animations.Clear();
        AddSeascape(view);
        TitleIsland.AddTo(view);
        AddLogo(view);

        var prompt = view.AddRect("Prompt", 440, 60).At(EAlignment.BOTTOM, 0, 74);
        var text = prompt.AddLabel("ui_tap_to_play", 40).Fill();
        text.Loop(Anim.Pulse(text));
        view.OnShowPlay(Anim.PopIn(prompt).After(0.6f));
    }

    private static void AddSeascape(UIView view)
    {
        // A plain sheet tells the renderer that the world behind need not be built or drawn yet.
        view.AddImage(null, 0, 0, Palette.WHITE).Named("Sheet").Fill();
        // The sky reaches 2 below the top of the sea, and the far islands stand at that same
        // height. The sea is added later and covers the overlap, so no seam shows at the horizon.
        view.AddImage(Sprite.VerticalGradient(Color.Rgb(0x3F8CF0), Color.Rgb(0xD5F4FF)), 0, 0)
            .Named("Sky").Fill(0, 0, 0, SEA_HEIGHT - 2);
        view.AddRays(900, Palette.WHITE.WithAlpha(0.4f)).At(EAlignment.CENTRE, 0, 250);
        AddCloud(view, -195, 410, 170, 26);
        AddCloud(view, 215, 95, 210, -22);
        AddCloud(view, -200, 55, 150, 18);
        view.AddImage(Art.Drawing("far_islands", 540, 70), 540, 70).At(EAlignment.BOTTOM, 0, SEA_HEIGHT - 2);

        // Fill stretches the sea over the whole view; the next line then lowers its top anchor to
        // the bottom edge and sets the top 470 above it. The width still follows the screen.
        var sea = view.AddImage(Sprite.VerticalGradient(Color.Rgb(0x62CDF5), Color.Rgb(0x1F7FDB)), 0, 0).Named("Sea").Fill();
        (sea.RectTransform.AnchorMax, sea.RectTransform.OffsetMax) = (Vector2.UnitX, new Vector2(0, SEA_HEIGHT));
        var waves = sea.AddImage(Art.Drawing("waves", 600, 470), 600, SEA_HEIGHT);
        waves.Loop(Anim.Bob(waves, 22, 0, 6));
    }

    private static void AddCloud(UIView view, float x, float y, float width, float drift)
    {
        // Half the width as height keeps the 2 to 1 shape of the drawing. A negative drift starts
        // the cloud off the other way, so the three do not move in step.
        var cloud = view.AddImage(Art.Drawing("cloud", 200, 100), width, width / 2).At(EAlignment.CENTRE, x, y);
        cloud.Loop(Anim.Bob(cloud, drift, 0, 9));
    }

    private static void AddLogo(UIView view)
    {
        var logo = view.AddRect("Logo", 520, 260).At(EAlignment.TOP, 0, -70);
        var paw = logo.AddIcon("paw", 84).At(EAlignment.TOP, 0, 6).Tinted(Palette.CREAM).Tilted(-10);
        view.OnShowPlay(Anim.PopIn(paw).After(0.45f));

        // The negative spacing draws the letters together until they overlap, which makes them
        // read as one logo despite their thick outlines.
        var word = logo.AddRow(-22).Sized(520, 160).At(EAlignment.CENTRE, 0, -6);
        for (int i = 0; i < GAME_NAME.Length; i++)
        {
            // Each letter is a label of its own so that it can have its own colour, tilt and
            // delay. Even places lean by 4, odd ones by -4.
            var letter = word.AddText(GAME_NAME[i].ToString(), LETTER_SIZE).Tinted(s_letterColors[i]).Tilted(i % 2 == 0 ? 4 : -4);
            (letter.ShrinkToFit, letter.OutlineWidth, letter.ShadowDepth) = (false, 11, 9);
            view.OnShowPlay(Anim.PopIn(letter).After(i * LETTER_DELAY));
        }

        var ribbon = logo.AddImage(Shapes.SmallButton, 350, 46, Palette.ORANGE).At(EAlignment.BOTTOM, 0, 0);
        ribbon.AddLabel("ui_tagline", 22).Fill(14, 14, 2, 6);
        view.OnShowPlay(Anim.PopIn(ribbon).After(0.4f));
        // The bob moves the logo as a whole while the pop-ins act on its children, so the two can
        // run at once without disturbing each other.
        logo.Loop(Anim.Bob(logo, 0, 8, 3));
    }
}
