namespace Engine;

/// <summary>Draws a band through a row of points: what lines and trails have in common.</summary>
public abstract class RibbonRenderer : Renderer
{
    private const float MAX_MITRE = 3;

    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;

    /// <summary>One of the shapes that repeat along a ribbon.</summary>
    public ESpriteShape Shape { get; set; } = ESpriteShape.BAND;

    /// <summary>The length of one repeat of the shape, in widths.</summary>
    public float RepeatLength { get; set; } = 2;

    /// <summary>Lies on the ground rather than facing the camera.</summary>
    public bool Flat { get; set; }

    /// <summary>Widens the band at its corners, so that a zigzag is equally thick all along.</summary>
    public bool Mitred { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(PointCount > 0 ? PointAt(0) : Transform.Position, Vector3.Zero);
            for (int i = 1; i < PointCount; i++)
            {
                bounds = bounds.Including(PointAt(i));
            }

            return bounds with { Size = bounds.Size + new Vector3(WorldWidth) };
        }
    }

    protected internal override bool IsCulled => false;

    protected override Material DefaultMaterial => Material.Sprite;

    private protected abstract int PointCount { get; }

    private protected virtual float WorldWidth => Width;

    protected internal override void Submit(DrawList list)
    {
        if (PointCount < 2)
        {
            return;
        }

        list.BeginQuads(this, SharedMaterial, PointAt(0));
        Vector3 normal = Flat ? -Vector3.UnitY : list.CameraForward;
        float repeat = MathF.Max(WorldWidth * RepeatLength, Maths.TINY);
        Edge from = EdgeAt(0, normal);
        float u = 0;
        for (int i = 1; i < PointCount; i++)
        {
            Edge to = EdgeAt(i, normal);
            float next = u + Vector3.Distance(from.Centre, to.Centre) / repeat;
            list.AddRibbon(
                from.Centre + from.Side, from.Centre - from.Side, from.Color, u,
                to.Centre + to.Side, to.Centre - to.Side, to.Color, next, Shape);
            (from, u) = (to, next);
        }
    }

    /// <summary>In world space.</summary>
    private protected abstract Vector3 PointAt(int index);

    /// <summary>The share of the width and of the opacity that the band has at a point.</summary>
    private protected virtual float StrengthAt(int index) => 1;

    private Edge EdgeAt(int index, Vector3 normal)
    {
        Vector3 along = PointAt(Math.Min(index + 1, PointCount - 1)) - PointAt(Math.Max(index - 1, 0));
        float strength = StrengthAt(index);
        Vector3 side = Vector3.Cross(normal, along).Normalized() * (WorldWidth * strength / 2);
        if (Mitred && index > 0 && index < PointCount - 1)
        {
            Vector3 into = (PointAt(index) - PointAt(index - 1)).Normalized();
            along = (into + (PointAt(index + 1) - PointAt(index)).Normalized()).Normalized();
            side = Vector3.Cross(normal, along) * (side.Length() / MathF.Max(Vector3.Dot(along, into), 1 / MAX_MITRE));
        }

        return new Edge(PointAt(index), side, Color.WithAlpha(Color.A * strength));
    }

    private readonly record struct Edge(Vector3 Centre, Vector3 Side, Color Color);
}
