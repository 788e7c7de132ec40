namespace Engine;

/// <summary>A band that its object leaves behind, thinning and fading with age. It is laid only while it is drawn.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<(Vector3 Position, double Born)> m_points = [];

    public bool Emitting { get; set; } = true;

    /// <summary>How long a point lasts, in game time.</summary>
    public float Seconds { get; set; } = 0.3f;

    public float MinPointDistance { get; set; } = 0.15f;

    private protected override int PointCount => m_points.Count;

    public void Clear() => m_points.Clear();

    protected internal override void Submit(DrawList list)
    {
        double now = Time.ElapsedExact;
        while (m_points.Count > 0 && now - m_points[0].Born >= Seconds)
        {
            m_points.RemoveAt(0);
        }

        if (Emitting)
        {
            // The newest point rides on the object until it is far enough from the one before to stay behind.
            if (m_points.Count >= 2 && Vector3.Distance(m_points[^1].Position, m_points[^2].Position) < MinPointDistance)
            {
                m_points.RemoveAt(m_points.Count - 1);
            }

            m_points.Add((Transform.Position, now));
        }

        base.Submit(list);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private protected override Vector3 PointAt(int index) => m_points[index].Position;

    private protected override float StrengthAt(int index) => 1 - (float)(Time.ElapsedExact - m_points[index].Born) / Seconds;
}
