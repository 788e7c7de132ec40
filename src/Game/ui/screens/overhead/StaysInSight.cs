namespace Game;

/// <summary>
/// Keeps words that float over something in the world whole on the screen, slid in from its edge while any of them
/// is in sight. A marker on the map also slides clear of the HUD, since no finger can drag it out from under there.
/// </summary>
[ExecutionOrder(EXECUTION_ORDER)]
public sealed class StaysInSight : Component
{
    /// <summary>Late, once the camera, the billboards and the bobbing have placed the words for this frame.</summary>
    private const int EXECUTION_ORDER = 1000;

    /// <summary>Pixels kept free between the words and the screen's edge or a piece of the HUD.</summary>
    private const float GAP = 6;

    /// <summary>A marker lying under pieces of the HUD that touch one another is slid past each in turn.</summary>
    private const int MOST_PIECES_PASSED = 4;

    /// <summary>What slides, which nothing else moves.</summary>
    internal Transform m_face = null!;

    /// <summary>What must be seen whole.</summary>
    internal Graphic m_words = null!;

    /// <summary>Only acts on the map from above, where it also keeps clear of the HUD; on the ground it lies where it lies.</summary>
    internal bool m_isMapMarker;

    /// <summary>Where the player's pin and the map's markers have been placed this frame: a later one keeps clear of them.</summary>
    private static readonly List<Rect> s_placedMarkers = [];
    private static int s_placedFrame = -1;

    private Vector3 m_rest;
    private bool m_isSlid;

    protected override void OnCreate() => m_rest = m_face.LocalPosition;

    protected override void OnDisable() => SlideBack();

    protected override void OnAfterFrame()
    {
        SlideBack();
        if (Viewer() is not { } camera || Box(camera, out float depth) is not { } box || !IsInSight(box))
            return;

        Vector2 slide = IntoScreen(box);
        if (m_isMapMarker)
        {
            StartPlacing(camera);
            slide += PastObstacles(new Rect(box.Min + slide, box.Size));
            s_placedMarkers.Add(new Rect(box.Min + slide, box.Size));
        }
        if (slide == Vector2.Zero)
            return;

        Vector3 from = camera.ScreenToWorldPoint(new Vector3(box.Center, depth));
        Vector3 to = camera.ScreenToWorldPoint(new Vector3(box.Center + slide, depth));
        m_face.Position += to - from;
        m_isSlid = true;
    }

    /// <summary>
    /// Words stay whole as long as any of them is in sight, and go all at once: seen from above, words lean out further
    /// than the thing under them, so that their middle may leave the screen while it is still there.
    /// </summary>
    private static bool IsInSight(Rect box) => new Rect(Vector2.Zero, Screen.Size).Overlaps(box);

    private static Vector2 IntoScreen(Rect box)
    {
        var room = new Rect(new Vector2(GAP), Screen.Size - new Vector2(2 * GAP));
        return new Vector2(Into(box.X, box.XMax, room.X, room.XMax), Into(box.Y, box.YMax, room.Y, room.YMax));
    }

    /// <summary>How far to move a span so that it lies within the room, or in its middle when it is the wider.</summary>
    private static float Into(float min, float max, float roomMin, float roomMax)
    {
        if (max - min > roomMax - roomMin)
            return (roomMin + roomMax - min - max) / 2;
        if (min < roomMin)
            return roomMin - min;
        return max > roomMax ? roomMax - max : 0;
    }

    /// <summary>
    /// Out from under the HUD and off the markers placed before it by the shortest way that ends clear of them and inside
    /// the screen, passing each one met across or along towards the middle of the screen: the shorter way past one piece
    /// can lead under its neighbour, and two markers slid to the same edge would lie one on the other.
    /// </summary>
    private static Vector2 PastObstacles(Rect box) =>
        WayOut(box, Vector2.Zero, MOST_PIECES_PASSED, out Vector2 slide) ? slide : ShorterWays(box);

    private static bool WayOut(Rect box, Vector2 slide, int piecesLeft, out Vector2 way)
    {
        way = slide;
        Rect moved = new(box.Min + slide, box.Size);
        if (Obstacle(moved) is not { } piece)
            return new Rect(Vector2.Zero, Screen.Size).Contains(moved);
        if (piecesLeft == 0)
            return false;

        (Vector2 across, Vector2 along) = Past(piece, moved);
        bool isAcross = WayOut(box, slide + across, piecesLeft - 1, out Vector2 acrossWay);
        bool isAlong = WayOut(box, slide + along, piecesLeft - 1, out Vector2 alongWay);
        if (isAcross && (!isAlong || acrossWay.LengthSquared() <= alongWay.LengthSquared()))
            way = acrossWay;
        else if (isAlong)
            way = alongWay;
        return isAcross || isAlong;
    }

    /// <summary>Where no way ends clear, past each piece in turn by the shorter way.</summary>
    private static Vector2 ShorterWays(Rect box)
    {
        Vector2 slide = Vector2.Zero;
        for (int pass = 0; pass < MOST_PIECES_PASSED && Obstacle(new Rect(box.Min + slide, box.Size)) is { } piece; pass++)
        {
            (Vector2 across, Vector2 along) = Past(piece, new Rect(box.Min + slide, box.Size));
            slide += across.LengthSquared() < along.LengthSquared() ? across : along;
        }
        return slide;
    }

    /// <summary>A shown piece of the HUD, or a marker placed before this one this frame, that lies over some of the box.</summary>
    private static Rect? Obstacle(Rect box)
    {
        if (HudCover.Over(box) is { } piece)
            return piece;
        foreach (Rect placed in s_placedMarkers)
        {
            if (placed.Overlaps(box))
                return placed;
        }
        return null;
    }

    /// <summary>The markers are placed anew each frame, round the player's pin, whose figures they keep clear of too.</summary>
    private static void StartPlacing(Camera camera)
    {
        if (s_placedFrame == Time.FrameCount)
            return;

        s_placedFrame = Time.FrameCount;
        s_placedMarkers.Clear();
        if (KeshLibCore.Find<Character>()?.GetInChildren<CharacterMapPointer>() is { IsShown: true } pointer
            && ScreenBox(pointer.m_pin, camera, out _) is { } pin)
            s_placedMarkers.Add(pin);
    }

    /// <summary>The two ways out from under a piece of the HUD: sideways, or up or down, towards the middle of the screen.</summary>
    private static (Vector2 Across, Vector2 Along) Past(Rect piece, Rect box)
    {
        Vector2 middle = Screen.Size / 2;
        float across = piece.Center.X < middle.X ? piece.XMax + GAP - box.X : piece.X - GAP - box.XMax;
        float along = piece.Center.Y < middle.Y ? piece.YMax + GAP - box.Y : piece.Y - GAP - box.YMax;
        return (new Vector2(across, 0), new Vector2(0, along));
    }

    [StartHook(EStartPhase.EARLIEST)]
    private static void Reset()
    {
        s_placedMarkers.Clear();
        s_placedFrame = -1;
    }

    private Camera? Viewer()
    {
        if (KeshLibCore.Find<MapSystem>() is { IsMapViewActive: true } map)
            return map.MapCamera;
        return m_isMapMarker ? null : KeshLibCore.Find<CameraManager>()?.CurrentCamera;
    }

    private Rect? Box(Camera camera, out float depth) => m_words is Label label
        ? GivesWayToHud.ScreenBox(label, camera, out depth)
        : ScreenBox(m_words.RectTransform, camera, out depth);

    /// <summary>None while the rectangle lies behind the camera.</summary>
    private static Rect? ScreenBox(RectTransform rect, Camera camera, out float depth)
    {
        depth = camera.WorldToScreenPoint(rect.Position).Z;
        return depth > 0 ? rect.GetScreenRect(camera) : null;
    }

    private void SlideBack()
    {
        if (m_isSlid)
            (m_face.LocalPosition, m_isSlid) = (m_rest, false);
    }
}
