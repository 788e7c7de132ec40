namespace Engine;

/// <summary>When a material is drawn. Up to LAST_SOLID the queue alone decides; above it, layer and order come first.</summary>
public static class RenderQueues
{
    public const int SKY = 1000;

    // The sea goes first: a software renderer shades it while the models' triangles are still being prepared.
    public const int WATER = 1900;
    public const int OPAQUE = 2000;
    public const int FOAM = 2400;
    public const int SHADOW = 2450;
    public const int LAST_SOLID = 2500;
    public const int TRANSPARENT = 3000;
}
