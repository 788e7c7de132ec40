/*
 * Shows IngameLog's entries as striped rows, with a switch for collecting and a button to clear.
 * Each entry carries its own open state, so the page keeps only the scroll position.
 */
namespace Game;

/// <summary>Lists the collected log. A tap on an entry shows where it came from.</summary>
public sealed class IngameLogCheat : ICheatUI
{
    private const float DARK_STRIPE = 0.2f;
    private const float LIGHT_STRIPE = 0.1f;

    private Vector2 m_scrollPosition;

    public string GetUIName() => "Console Logs";

    public string[] GetUICategories() => [ICheatUI.MISC];

    public void OnCheatGUI()
    {
        using (Gui.Row())
        {
            // Calls UpdateCollectLog only on a flip, since that writes the preference and renews
            // the subscription.
            if (Gui.Toggle(IngameLog.CollectLogs, "Collect Logs") != IngameLog.CollectLogs)
                IngameLog.UpdateCollectLog(!IngameLog.CollectLogs);
            Gui.FlexibleSpace();
            if (Gui.Button("Clear ", GuiSize.Snug))
                IngameLog.Clear();
        }

        using GuiGroup list = Gui.Scroll(ref m_scrollPosition, BetterGUI.ListSize);
        // The count is read on each pass, so a message logged while drawing can join the list; a
        // foreach would throw once the list changed.
        for (int i = 0; i < IngameLog.CollectedLogs.Count; i++)
            DrawEntry(IngameLog.CollectedLogs[i], i % 2 == 0 ? DARK_STRIPE : LIGHT_STRIPE);
    }

    private static void DrawEntry(IngameLog.LogEntry entry, float shade)
    {
        using GuiGroup block = Gui.Stripe(Color.Black.WithAlpha(shade), takesClicks: true);
        // Flips only on the draw where the row was clicked.
        entry.IsOpen ^= block.Control.WasClicked;
        using (Gui.Row())
        {
            (string kind, Gui.ContentColor) = entry.Type switch
            {
                IngameLog.ELogType.LOG => ("Log", Color.White),
                IngameLog.ELogType.WARNING => ("Warning", BetterGUI.YELLOW),
                IngameLog.ELogType.ASSERT => ("Assert", BetterGUI.RED),
                IngameLog.ELogType.EXCEPTION => ("Exception", BetterGUI.RED),
                _ => ("Error", BetterGUI.RED),
            };
            Gui.Label(kind, GuiSize.Wide(70));
            // Back to white, so that the kind's colour does not tint the message and the stack.
            Gui.ContentColor = Color.White;
            Gui.Label(entry.LogString, GuiSize.Fill, readsTags: false);
        }

        if (entry.IsOpen)
            Gui.Label(entry.Stacktrace, readsTags: false);
    }
}
