/*
 * Opens the debug menu by key, by a sequence of corner taps or by a direct call, and remembers how
 * much of the screen it covers. OnStart takes the gesture from the settings and the lock and size
 * from the save; OnFrame then advances the gesture and watches the key. While the menu is up,
 * Shield keeps a clear overlay image of the menu's size, and CloseCheatManager removes it and
 * re-arms the gesture.
 */
namespace Game;

/// <summary>The hidden debug menu: how it opens, its lock, and the shield that keeps its taps from the game.</summary>
public sealed partial class DebugManager : Component, IDebugGuiHandler
{
    public const string UNLOCKED_TAG = "cm_unlocked";
    public const string SIZE_TAG = "cm_ui_size";
    public const float MIN_SIZE_FACTOR = 0.9f;
    public const float MAX_SIZE_FACTOR = 1.7f;

    private const int SHIELD_ORDER = 10000;

    /// <summary>The quadrants to tap in turn, as signs from the centre of the screen.</summary>
    private static Vector2[] s_touchCorners = [];

    private bool m_cheatManagerOpen;
    private int m_openStep;
    private bool m_locked = true;
    private Rect m_lastCheatGUIRect;
    private Canvas? m_antiClickCanvas;
    private Image? m_antiClickBackground;

    private static KeshLibSettings Settings => KeshLibCore.Get<KeshLibSettings>();

    private static Dictionary<string, object> Tags => KeshLibCore.SaveData.CheatManagerTag;

    public bool ShouldShow() => m_cheatManagerOpen;

    public void OpenCheatManager() => m_cheatManagerOpen = true;

    /// <summary>The category and the page are kept, so the menu opens again where it was.</summary>
    public void CloseCheatManager()
    {
        // Destroying the root takes the canvas and its image together. Both fields are then
        // cleared, so that Shield builds a new pair when the menu next opens.
        m_antiClickCanvas?.SceneObject.Destroy();
        (m_antiClickCanvas, m_antiClickBackground) = (null, null);
        m_cheatManagerOpen = false;
        m_openStep = 0;
    }

    /// <summary>The pointer is in the current drawing units, y downwards.</summary>
    public bool IsPointerOnCheatUI(Vector2 pointer) =>
        m_cheatManagerOpen && m_lastCheatGUIRect.Contains(pointer * Gui.Frame.Scale);

    protected override void OnStart()
    {
        KeshLibCore.InitSingleton(this);
        s_touchCorners = Settings.m_cheatManagerGesture;
        m_currentCategory = null;
        m_locked = !Tags.ContainsKey(UNLOCKED_TAG);
        // A missing tag, or one that holds anything but a float, leaves the current size factor
        // alone.
        if (Tags.GetValueOrDefault(SIZE_TAG) is float size)
            BetterGUI.UISizeFactor = Math.Clamp(size, MIN_SIZE_FACTOR, MAX_SIZE_FACTOR);
        KeshLibCore.Get<DebugGuiManager>().RegisterHandler(this);
    }

    protected override void OnFrame()
    {
        // After the last corner the step equals the length, so taps are ignored until closing the
        // menu resets it. An empty gesture never matches.
        if (m_openStep < s_touchCorners.Length && InputHelper.IsTouchDown())
        {
            Vector2 offset = InputHelper.GetTouchPosition() - Screen.Size / 2;
            // On a 1000 by 2000 screen a touch at (900, 100) has the offset (400, -900) and gives
            // (1, -1). An offset of zero counts as positive.
            var corner = new Vector2(offset.X >= 0 ? 1 : -1, offset.Y >= 0 ? 1 : -1);
            // A wrong tap on the first corner counts as a new start. For the gesture A, B, C the
            // taps A, A, B, C still open the menu, while any other wrong tap returns to step 0.
            m_openStep = corner == s_touchCorners[m_openStep] ? m_openStep + 1 : corner == s_touchCorners[0] ? 1 : 0;
            if (m_openStep == s_touchCorners.Length)
                OpenCheatManager();
        }

        if (Input.IsKeyDown(Settings.m_cheatManagerKey))
            OpenCheatManager();
    }

    private void Shield(Rect menu)
    {
        // Only the menu's size is used: this rectangle and the shield both start at the top left.
        m_lastCheatGUIRect = new Rect(Vector2.Zero, menu.Size);
        if (m_antiClickBackground == null)
        {
            SceneObject root = RectTransform.Create("DebugManager_AntiClick", null).SceneObject;
            m_antiClickCanvas = root.Add(new Canvas { RenderMode = ERenderMode.OVERLAY, SortingOrder = SHIELD_ORDER });
            root.Add<HitTester>();
            var background = RectTransform.Create("AntiClick_BG", root.Transform);
            background.Pivot = EAlignment.TOP_LEFT.ToAnchor();
            m_antiClickBackground = background.SceneObject.Add(new Image { Color = Color.Clear });
        }

        m_antiClickBackground.RectTransform.Place(EAlignment.TOP_LEFT, Vector2.Zero, menu.Size);
    }
}
