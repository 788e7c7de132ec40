namespace Game;

/// <summary>The range is edited between two limits.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxAttribute(float min, float max) : Attribute
{
    public readonly float m_minLimit = min;
    public readonly float m_maxLimit = max;
    public readonly int m_decimalPlace = 2;
    public readonly float m_step = 0.01f;
}
