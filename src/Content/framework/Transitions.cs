namespace Content;

/// <summary>The game's screen transitions. Each is a copy, so its user can add callbacks or change its times.</summary>
public static class Transitions
{
    private const int MASK_PIXELS = 512;

    private static readonly Color s_night = PanelStyle.INK;
    private static readonly Texture s_paw = Mask("paw");
    private static readonly Texture s_sail = Mask("sail");
    private static readonly Texture s_star = Mask("star");

    /// <summary>A slow fade to the dark, as after a defeat.</summary>
    public static ScreenTransitionDefinition Fade => Make(EScreenTransitionType.FADE, s_night, 0.5f, 0.3f, 0.6f);

    /// <summary>A white flash that hides a reveal.</summary>
    public static ScreenTransitionDefinition Flash => Make(EScreenTransitionType.FADE, Color.White, 0.6f, 0.1f, 0.4f);

    /// <summary>A quick iris, for teleports and changes of camera.</summary>
    public static ScreenTransitionDefinition Circle => Make(EScreenTransitionType.CIRCLE, s_night, 0.4f, 0.15f, 0.5f);

    public static ScreenTransitionDefinition Paw => Masked(s_paw, s_night);

    public static ScreenTransitionDefinition Boat => Masked(s_sail, Color.Rgb(0x1F5FBF));

    public static ScreenTransitionDefinition Arena => Masked(s_star, Color.Rgb(0x8A2B57));

    private static ScreenTransitionDefinition Masked(Texture mask, Color color) =>
        Make(EScreenTransitionType.MASK, color, 0.6f, 0.15f, 0.65f) with { OptionalMask = mask };

    private static ScreenTransitionDefinition Make(
        EScreenTransitionType type, Color color, float cover, float stay, float lift) =>
        new() { TransitionType = type, BackgroundColor = color, DurationIn = cover, DurationStay = stay, DurationOut = lift };

    // A mask is a hole that closes on the middle of the screen, so the middle of its drawing must be filled.
    private static Texture Mask(string name) =>
        Sprite.FromSvg(name, Vector2.One, () => Assets.ReadText($"masks/{name}.svg")).ToTexture(MASK_PIXELS, MASK_PIXELS);
}
