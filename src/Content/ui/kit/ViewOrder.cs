namespace Content;

/// <summary>The sorting orders of views, from the bottom up. Add a little to one to lie above its other views.</summary>
public static class ViewOrder
{
    public const int HUD = 100;

    /// <summary>Prompts and hints over the HUD.</summary>
    public const int PROMPT = 200;

    /// <summary>Full screens, such as the team, the map and the wardrobe.</summary>
    public const int SCREEN = 300;

    /// <summary>Below the popups, so that one which interrupts a tutorial can still be answered.</summary>
    public const int TUTORIAL = 390;
    public const int POPUP = 400;

    /// <summary>A creature or a prize being presented.</summary>
    public const int REVEAL = 500;

    /// <summary>A question that any of the above may ask.</summary>
    public const int DIALOG = 600;

    /// <summary>Flying coins and the like.</summary>
    public const int EFFECTS = 800;
    public const int TITLE = 850;
    public const int VIDEO = 2000;
}
