namespace Engine;

/// <summary>What a control asks of the layout. Whatever is left unset follows from its kind and its text.</summary>
public readonly record struct GuiSize(
    float? Width = null, float? Height = null, float MinWidth = 0, bool? Stretches = null, float? MaxWidth = null)
{
    /// <summary>As wide as its text.</summary>
    public static GuiSize Snug => new(Stretches: false);

    /// <summary>Takes a share of the room left in its row.</summary>
    public static GuiSize Fill => new(Stretches: true);

    public static GuiSize Wide(float width) => new(width);
}
