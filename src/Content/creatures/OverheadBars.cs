/*
 * Hangs a camera-facing canvas over a creature and builds two things on it: a health bar with
 * badge and arena figures, run by a HealthBar component, and a heart run by a HeartFiller. Attach
 * is the way in and stores the canvas and the heart on the mob. The frame and overlay sprites are
 * static, so all creatures share them.
 */
namespace Content;

/// <summary>The health bar, level badge, arena figures and taming heart over a creature.</summary>
internal static class OverheadBars
{
    private const float VISIBLE_DISTANCE = 55;
    private const float BAR_WIDTH = 44;
    private const float BAR_HEIGHT = 11;
    private const float BAR_RIM = 2.5f;
    private const float BADGE_SIZE = 21;
    private const float HEART_SIZE = 46;

    /// <summary>A boss's bar is scaled up as much as the boss, which would be too large for one drawn at full size.</summary>
    private const float BOSS_BAR_SCALE = 0.65f;

    /// <summary>
    /// Has six entries, as s_overlays does. Both sets go to each HealthBar, so a new frame calls
    /// for a matching overlay, null for none.
    /// </summary>
    private static readonly Color[] s_frameColors =
        [Palette.INK, Color.Rgb(0x35508F), Color.Rgb(0x8A5A12), Palette.INK, Color.Rgb(0x5B2A8C), Color.Rgb(0x8C1F33)];

    /// <summary>
    /// Reads s_frameColors and so must stay below it. The radius is half the bar's height, 5.5,
    /// which makes the ends round.
    /// </summary>
    private static readonly Sprite[] s_frames =
        [.. s_frameColors.Select(color => Sprite.Panel(new PanelStyle { Radius = BAR_HEIGHT / 2, Fill = color, OutlineWidth = 1 }))];

    private static readonly Sprite?[] s_overlays =
        [null, null, Sprite.Icon("star"), Sprite.Icon("skull"), Sprite.Icon("boss"), Sprite.Icon("crown")];

    /// <summary>
    /// The mob must already be on its scene object, and the canvas must come first, because AddBar
    /// draws on mob.m_canvas.
    /// </summary>
    public static void Attach(Mob mob)
    {
        mob.m_canvas = WorldCanvas.Create("Overhead", mob.Transform);
        mob.m_canvas.With(new MobCanvas { m_distance = VISIBLE_DISTANCE });
        mob.m_canvas.With(new Billboard());
        AddBar(mob);
        mob.HeartFiller = AddHeart(mob.m_canvas);
    }

    private static void AddBar(Mob mob)
    {
        var root = mob.m_canvas.AddRect("Health", 0, 0);
        var face = root.AddFace();
        var frame = face.AddImage(s_frames[0], BAR_WIDTH, BAR_HEIGHT).Named("Bar");
        // The radius is 5.5 - 2.5 = 3. Inset by the rim, the track is 39 by 6, so 3 is again half
        // its height and its ends run parallel to the frame's.
        Sprite track = Shapes.Flat(BAR_HEIGHT / 2 - BAR_RIM);
        var empty = frame.AddImage(track, 0, 0).Fill(BAR_RIM);
        // Same sprite and inset as the empty track, and added after it, so the fill covers the
        // track exactly and uncovers it as it shrinks.
        var fill = frame.AddImage(track, 0, 0).Fill(BAR_RIM);
        fill.FillMethod = EFillMethod.BAR;
        var badge = frame.AddImage(Shapes.Pill(BADGE_SIZE), BADGE_SIZE, BADGE_SIZE).Astride(EAlignment.LEFT, -6, 0);
        var figures = face.AddRect("Arena figures", 0, 0).At(EAlignment.CENTRE, 0, -21).Hidden();
        // Only the frame is switched off. The HealthBar sits on the root, which stays active, and
        // so can still bring the frame up.
        frame.SceneObject.SetActive(false);

        root.With(new HealthBar
        {
            m_ownerMob = mob,
            m_allyColor = Palette.GREEN,
            m_enemyColor = Palette.RED,
            m_allyBackgroundColor = Color.Rgb(0x2F5237),
            m_enemyBackgroundColor = Color.Rgb(0x55294A),
            m_barImage = frame,
            m_overlayImage = frame.AddImage(null, 17, 17).Astride(EAlignment.RIGHT, 3, 0),
            m_levelText = badge.AddText("", 13).Fill(1),
            m_barForeground = fill,
            m_barEmptyBackground = empty,
            m_levelBackground = badge,
            m_barBackgroundSprites = s_frames,
            m_overlaySprites = s_overlays,
            m_bossFace = face,
            m_bossFaceScale = BOSS_BAR_SCALE,
            m_arenaStatsPanel = figures.SceneObject,
            m_healthText = AddFigure(figures, "heart", -38),
            m_attackText = AddFigure(figures, "sword", 6),
            m_arenaScale = 0.95f,
            m_arenaScaleInFight = 1,
        });
    }

    /// <summary>
    /// The icon spans 8 either side of x and the text runs from x + 8 to x + 36, so a figure is 44
    /// wide. Placed at -38 and 6, the two meet at -2 without overlapping.
    /// </summary>
    private static Label AddFigure(RectTransform figures, string icon, float x)
    {
        figures.AddIcon(icon, 16).At(EAlignment.CENTRE, x, 0);
        return figures.AddText("", 14).Sized(28, 20).At(EAlignment.CENTRE, x + 22, 0).Aligned(EAlignment.LEFT);
    }

    private static HeartFiller AddHeart(Canvas canvas)
    {
        var root = canvas.AddRect("Heart", 0, 0);
        var face = root.AddFace(lift: 0.1f);
        face.AddIcon("heart_white", HEART_SIZE);
        // Lies over the white heart at the same size and starts at 0, so only the white one shows
        // until the amount rises.
        var fill = face.AddIcon("heart", HEART_SIZE);
        (fill.FillMethod, fill.FillAmount) = (EFillMethod.VERTICAL, 0);
        return root.Hidden().With(new HeartFiller { m_fillImage = fill });
    }
}
