namespace Engine;

/// <summary>The drawing transform: where the units begin, in pixels from the top left, and the pixels to a unit.</summary>
public readonly record struct GuiFrame(Vector2 Offset, float Scale)
{
    public static GuiFrame Identity => new(Vector2.Zero, 1);
}
