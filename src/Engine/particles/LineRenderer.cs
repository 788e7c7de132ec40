using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A line through given points, such as a fishing line or a route on a map.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    [Authored] private List<Vector3> m_positions = [];

    /// <summary>When off, the points and the width are in the object's own space.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public int PositionCount
    {
        get => m_positions.Count;
        set => CollectionsMarshal.SetCount(m_positions, value);
    }

    private protected override int PointCount => m_positions.Count;

    private protected override float WorldWidth => UseWorldSpace ? Width : Width * Math.Abs(Transform.WorldScale.X);

    public Vector3 GetPosition(int index) => m_positions[index];

    public void SetPosition(int index, Vector3 position) => m_positions[index] = position;

    /// <summary>Replaces all the points, and their count.</summary>
    public void SetPositions(params ReadOnlySpan<Vector3> positions)
    {
        m_positions.Clear();
        m_positions.AddRange(positions);
    }

    private protected override Vector3 PointAt(int index) =>
        UseWorldSpace ? m_positions[index] : Transform.TransformPoint(m_positions[index]);
}
