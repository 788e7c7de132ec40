namespace Game;

/// <summary>The place of one creature in its enclosure.</summary>
public sealed class ZooSpot : Component
{
    internal float m_radius;
}
