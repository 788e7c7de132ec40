namespace Engine;

/// <summary>This frame's touches, wheel and keys. The window, tests and the bot all feed it through the same queue.</summary>
public static partial class Input
{
    private static readonly List<Touch> s_touches = [];
    private static readonly HashSet<EKey> s_heldKeys = [];
    private static readonly HashSet<EKey> s_pressedKeys = [];

    public static int TouchCount => s_touches.Count;

    /// <summary>Wheel notches turned this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>Where the latest touch or wheel turn happened.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>The characters typed this frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>Set while a text field has the focus, so that the window collects typed characters.</summary>
    public static bool WantsText { get; set; }

    /// <summary>Touches are listed in the order they began; one that ended is still listed in that frame.</summary>
    public static Touch GetTouch(int index) => s_touches[index];

    /// <summary>A key or a touch went down in this frame.</summary>
    public static bool AnyDown => s_pressedKeys.Count > 0 || s_touches.Exists(static touch => touch.Phase == ETouchPhase.BEGAN);

    /// <summary>True in the frame the key went down, and again each time the keyboard repeats it.</summary>
    public static bool IsKeyDown(EKey key) => s_pressedKeys.Contains(key);

    public static bool IsKeyHeld(EKey key) => s_heldKeys.Contains(key);

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset()
    {
        s_queue.Clear();
        s_touches.Clear();
        s_heldKeys.Clear();
        s_pressedKeys.Clear();
        Wheel = PointerPosition = Vector2.Zero;
        TypedText = "";
        WantsText = false;
    }
}
