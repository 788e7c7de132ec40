namespace Game;

/// <summary>A bike that stands in the world, waiting to be ridden.</summary>
public sealed class BikeTrigger : Component
{
    public static EBikeColor LastBikeColor { get; private set; }
}
