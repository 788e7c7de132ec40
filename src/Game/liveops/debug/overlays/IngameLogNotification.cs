/*
 * Draws three totals in one row, read from IngameLog's counters on each draw, so it holds no state
 * of its own. It registers with DebugGuiManager on creation and shows only while collection is on.
 */
namespace Game;

/// <summary>Counts the collected errors, warnings and other messages in a corner of the screen.</summary>
public sealed class IngameLogNotification : Component, IDebugGuiHandler
{
    private const float PADDING = 4;
    private const float WIDTH = 126;
    private const float GAP = 10;

    public bool ShouldShow() => IngameLog.CollectLogs;

    public void DrawDebugGui()
    {
        BetterGUI.BeginBetter(PADDING, PADDING);
        using (Gui.Box(GuiSize.Wide(WIDTH)))
        using (Gui.Row())
        {
            DrawCount(IngameLog.ErrorCount, BetterGUI.RED);
            Gui.Space(GAP);
            DrawCount(IngameLog.WarningCount, BetterGUI.YELLOW);
            Gui.Space(GAP);
            DrawCount(IngameLog.InfoCount, Color.White);
            Gui.FlexibleSpace();
        }

        BetterGUI.EndBetter();
    }

    protected override void OnCreate() => KeshLibCore.Get<DebugGuiManager>().RegisterHandler(this);

    private static void DrawCount(int count, Color color)
    {
        // Set on every call, so that one count's colour does not carry over to the next.
        Gui.ContentColor = color;
        BetterGUI.ShadowLabel(count.ToString());
    }
}
