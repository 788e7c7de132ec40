namespace Content;

/// <summary>A place on the HUD. They are all laid out here, so that none overlap and the middle stays clear.</summary>
public sealed record HudSlot(string Name, EAlignment Anchor, float X, float Y, float Width, float Height)
{
    public static readonly HudSlot Quest = new("Quest", EAlignment.TOP_LEFT, 12, -16, 228, 74);

    /// <summary>Room for eight cards at a pitch of 84.</summary>
    public static readonly HudSlot TeamCards = new("TeamCards", EAlignment.TOP_LEFT, 12, -104, 80, 672);
    public static readonly HudSlot Heal = new("Heal", EAlignment.BOTTOM_LEFT, 16, 102, 74, 74);
    public static readonly HudSlot Team = new("Team", EAlignment.BOTTOM_LEFT, 16, 16, 74, 74);

    public static readonly HudSlot Vivadex = new("Vivadex", EAlignment.TOP_RIGHT, -174, -20, 112, 44);
    public static readonly HudSlot Coins = new("Coins", EAlignment.TOP_RIGHT, -16, -20, 146, 44);
    public static readonly HudSlot Tickets = new("Tickets", EAlignment.TOP_RIGHT, -82, -84, 146, 44);
    public static readonly HudSlot Settings = new("Settings", EAlignment.TOP_RIGHT, -16, -76, 54, 54);
    public static readonly HudSlot Debug = new("Debug", EAlignment.TOP_RIGHT, -96, -144, 46, 46);
    public static readonly HudSlot Calendar = new("Calendar", EAlignment.TOP_RIGHT, -16, -144, 64, 64);

    /// <summary>The egg and its countdown, with the skip button below.</summary>
    public static readonly HudSlot Egg = new("Egg", EAlignment.TOP_RIGHT, -10, -222, 84, 146);
    public static readonly HudSlot PiggyBank = new("PiggyBank", EAlignment.TOP_RIGHT, -10, -380, 84, 96);

    public static readonly HudSlot Hub = new("Hub", EAlignment.BOTTOM_RIGHT, -16, 188, 74, 74);
    public static readonly HudSlot Bike = new("Bike", EAlignment.BOTTOM_RIGHT, -16, 102, 74, 74);
    public static readonly HudSlot Map = new("Map", EAlignment.BOTTOM_RIGHT, -16, 16, 74, 74);

    public static readonly HudSlot Prompt = new("Prompt", EAlignment.BOTTOM, 0, 120, 280, 120);

    /// <summary>Makes an empty rectangle there, on any view. A piece added to it lies in its middle.</summary>
    public RectTransform On(Component parent)
    {
        var slot = parent.AddRect(Name + "Slot", Width, Height).At(Anchor, X, Y);
        // The team's column is mostly empty, so each of its cards covers the world's words on its own.
        if (this != TeamCards)
            slot.With(new HudCover());
        return slot;
    }
}
