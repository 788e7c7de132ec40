namespace Playtest;

// The debug menu's controls are found by their captions and worked with the pointer, the wheel and the keyboard.
public sealed partial class TestGame
{
    private const int MOST_WHEEL_TURNS = 400;

    public List<string> DebugTexts => [.. Gui.Controls.Select(control => control.Text).Where(text => text.Length > 0)];

    public static GuiControl DebugControl(string text) =>
        Gui.Controls.LastOrDefault(control => control.Text == text)
        ?? throw new PlaytestException($"No debug control says {text}.");

    /// <summary>The first control of that kind after a caption.</summary>
    public static GuiControl DebugControl(string after, EGuiKind kind) =>
        Gui.Controls.SkipWhile(control => control.Text != after).First(control => control.Kind == kind);

    public void PressKey(EKey key)
    {
        Input.QueueKey(key, down: true);
        Input.QueueKey(key, down: false);
        RunFrames(2);
    }

    public void Type(string text)
    {
        Input.QueueText(text);
        RunFrames(2);
    }

    /// <summary>Opens the menu, unlocks it if need be, and goes back to the list of categories.</summary>
    public void OpenDebugMenu()
    {
        PressKey(EKey.F1);
        if (!Save.CheatManagerTag.ContainsKey(DebugManager.UNLOCKED_TAG))
            Type(KeshLibCore.Get<KeshLibSettings>().m_cheatManagerPassword);
        while (DebugTexts.Contains("<"))
            TapDebug("<");
    }

    public void OpenDebugPage(string category, string page)
    {
        OpenDebugMenu();
        TapDebug(category);
        TapDebug(page);
    }

    public void TapDebug(string text) => TapDebug(DebugControl(text));

    /// <param name="share">Where to tap across the control and up it, from its bottom left; its middle by default.</param>
    public void TapDebug(GuiControl control, Vector2? share = null)
    {
        for (int turn = 0; turn < MOST_WHEEL_TURNS && !control.ScreenWindow.Contains(control.ScreenRect.Center); turn++)
        {
            Vector2 middle = control.ScreenWindow.Center;
            Input.QueueWheel(middle, new Vector2(0, MathF.Sign(control.ScreenRect.Y - middle.Y)));
            Step();
        }

        Tap(control.ScreenRect.Min + control.ScreenRect.Size * (share ?? new Vector2(0.5f)));
        Step();
    }

    /// <summary>Replaces the text of the field after a caption, and leaves the field.</summary>
    public void EnterDebugText(string after, string text)
    {
        TapDebug(DebugControl(after, EGuiKind.TEXT_FIELD));
        Type(text);
        PressKey(EKey.ENTER);
    }
}
