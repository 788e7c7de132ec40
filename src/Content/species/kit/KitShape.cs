namespace Content;

/// <summary>What the kit's features are made of in the end.</summary>
public enum EKitShape
{
    BALL,
    BOX,
    DISC,
    RING,
    TUBE,
    FIN,
    SPOT,
}

/// <summary>One placed shape of a model, cheap enough to measure without building any triangles.</summary>
public sealed class KitShape
{
    public required EKitShape Kind { get; init; }

    /// <summary>From the shape's own space to the model's, leaving out `Size`.</summary>
    public required Matrix4x4 Frame { get; init; }

    public required Vector3 Size { get; init; }
    public required EBone Bone { get; init; }

    /// <summary>One colour, or for a tube one for each stretch of its path.</summary>
    public required Color[] Colors { get; init; }

    public EVertexFlags Flags { get; init; }
    public bool FineOnly { get; init; }
    public bool Dyed { get; init; }

    /// <summary>A tube's path with radii, or the outline of a fin or spot; none makes a spot an ellipse.</summary>
    public Vector4[] Points { get; set; } = [];

    /// <summary>A box's corner radius, a ring's thickness, or how often an outline's corners are cut.</summary>
    public float Round { get; init; }

    /// <summary>The shape that a spot is painted on.</summary>
    public KitShape? Host { get; init; }

    public bool PaintsThrough { get; init; }
    public int Layer { get; init; }

    public Matrix4x4 Matrix => Matrix4x4.CreateScale(Size) * Frame;

    /// <summary>The length that parts placed on this shape count as 1.</summary>
    public float Unit => (Size.X + Size.Y + Size.Z) / 3;

    public void Measure(in Matrix4x4 view, ref Vector3 min, ref Vector3 max)
    {
        if (Kind == EKitShape.SPOT)
        {
            return;
        }

        var m = Matrix * view;
        var reach = new Vector3(
            new Vector3(m.M11, m.M21, m.M31).Length(),
            new Vector3(m.M12, m.M22, m.M32).Length(),
            new Vector3(m.M13, m.M23, m.M33).Length());
        foreach (var point in Points.Length > 0 ? Points : [Vector4.UnitW])
        {
            var centre = Vector3.Transform(point.AsVector3(), m);
            min = Vector3.Min(min, centre - reach * point.W);
            max = Vector3.Max(max, centre + reach * point.W);
        }
    }
}
