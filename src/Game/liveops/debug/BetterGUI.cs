namespace Game;

/// <summary>The frame that debug tools are drawn in: a small virtual screen, scaled to the real one.</summary>
public static class BetterGUI
{
    public static readonly Color RED = new(1, 0, 0);
    public static readonly Color GREEN = new(0, 1, 0);
    public static readonly Color YELLOW = new(1, 0.92156863f, 0.015686275f);

    private const float BASE_WIDTH = 320;
    private const float BASE_HEIGHT = 500;
    private const float LIST_SHARE = 0.7f;

    private static GuiFrame s_savedFrame;

    /// <summary>A larger factor makes everything smaller.</summary>
    public static float UISizeFactor { get; set; } = 1;

    public static float ScreenWidth => BASE_WIDTH * UISizeFactor;

    public static float ScreenHeight => BASE_HEIGHT * UISizeFactor;

    /// <summary>The height of a long list: it leaves the lower part of the game in sight.</summary>
    public static GuiSize ListSize => new(Height: ScreenHeight * LIST_SHARE);

    public static float ScaleFactor =>
        Screen.SafeArea is var safe && safe.Height > safe.Width ? safe.Width / ScreenWidth : safe.Height / ScreenHeight;

    public static void BeginBetter(float xPadding, float yPadding)
    {
        s_savedFrame = Gui.Frame;
        Gui.Frame = new GuiFrame(new Vector2(0, Screen.Height - Screen.SafeArea.YMax), ScaleFactor);
        Gui.Skin = KeshLibCore.Get<KeshLibSettings>().m_debugSkin;
        Gui.BeginArea(new Rect(xPadding, yPadding, Screen.Width / ScaleFactor, Screen.SafeArea.Height / ScaleFactor));
    }

    public static void EndBetter()
    {
        Gui.EndArea();
        (Gui.Frame, Gui.Skin) = (s_savedFrame, GuiSkin.Default);
    }

    public static void ShadowLabel(Rect rectangle, string text) => Gui.Label(rectangle, text, hasShadow: true);

    public static void ShadowLabel(string text) => Gui.Label(text, hasShadow: true);

    /// <summary>One button for each choice, two to a row; returns the one pressed.</summary>
    public static T? ButtonGrid<T>(IEnumerable<T> choices, Func<T, string> caption) where T : class
    {
        T? pressed = null;
        foreach (T[] pair in choices.Chunk(2))
        {
            using GuiGroup row = Gui.Row();
            foreach (T choice in pair)
            {
                if (Gui.Button(caption(choice)))
                    pressed = choice;
            }
        }

        return pressed;
    }

    [StartHook(EStartPhase.BEFORE_SCENE)]
    private static void ResetStatic() => UISizeFactor = 1;
}
