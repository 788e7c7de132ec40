namespace Game;

/// <summary>The place that paid coins fly to.</summary>
public sealed class MoneyFXAnchor : Component
{
    internal float m_radius = 0.5f;

    public float Radius => m_radius;
}
