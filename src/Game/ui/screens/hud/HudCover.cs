namespace Game;

/// <summary>
/// A place on the HUD that words floating in the world give way to, rather than peek out around it. It covers only
/// while something in it is drawn.
/// </summary>
public sealed class HudCover : Component
{
    private static readonly List<HudCover> s_enabled = [];

    private Canvas? m_canvas;
    private Graphic[]? m_pieces;
    private Rect m_place;
    private int m_placeFrame = -1;

    /// <summary>Whether a shown piece of the HUD lies over some of this box of screen pixels.</summary>
    public static bool Covers(Rect box) => Over(box) != null;

    /// <summary>The place of a shown piece of the HUD that lies over some of this box of screen pixels, if any does.</summary>
    public static Rect? Over(Rect box)
    {
        foreach (HudCover cover in s_enabled)
        {
            // A place that has shrunk to nothing while its piece waits to pop in covers nothing either.
            Rect place = cover.Place;
            if (place.Width > 0 && place.Height > 0 && place.Overlaps(box) && cover.IsShown)
                return place;
        }
        return null;
    }

    /// <summary>Where it lies on the screen, worked out once a frame for all the words that ask.</summary>
    private Rect Place
    {
        get
        {
            if (m_placeFrame != Time.FrameCount)
                (m_place, m_placeFrame) = (((RectTransform)Transform).ScreenRect, Time.FrameCount);
            return m_place;
        }
    }

    private bool IsShown
    {
        get
        {
            if (m_canvas is not { IsShown: true })
                return false;

            // The pieces are built after their place, so they are looked up when first needed.
            m_pieces ??= [.. SceneObject.GetAllInChildren<Graphic>(includeInactive: true)];
            foreach (Graphic piece in m_pieces)
            {
                if (piece.IsActiveAndEnabled && piece.Alpha > 0)
                    return true;
            }
            return false;
        }
    }

    protected override void OnEnable()
    {
        m_canvas ??= GetInParent<Canvas>();
        s_enabled.Add(this);
    }

    protected override void OnDisable() => s_enabled.Remove(this);

    [StartHook(EStartPhase.EARLIEST)]
    private static void Reset() => s_enabled.Clear();
}
