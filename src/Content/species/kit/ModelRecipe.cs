namespace Content;

/// <summary>A model as placed shapes and joints. Its size is known at once; its meshes are built when first drawn.</summary>
public sealed class ModelRecipe
{
    private const float DISTANT_DETAIL = 0.6f;
    private const float MEDIUM_DETAIL = 1.4f;
    private const float FINE_DETAIL = 2.7f;
    private const float LAYER_LIFT = 0.002f;
    private const float ENDLESS = 1000;
    private const float HAT_BRIM_HEIGHT = 0.72f;
    private const float HAT_HEAD_RADIUS = 0.5f;

    // Room for limbs that swing beyond the rest pose.
    private const float CULLING_MARGIN = 1.4f;

    private readonly List<KitShape> m_shapes;

    internal ModelRecipe(string name, List<KitShape> shapes, Skeleton skeleton, KitShape head)
    {
        m_shapes = shapes;
        Skeleton = skeleton;
        Head = head;
        Bounds = Measure(Matrix4x4.Identity);
        var reach = new Bounds(Bounds.Center, Bounds.Size * CULLING_MARGIN);
        WorldMesh = new Mesh(name, reach, () => BuildMesh(1));
        DistantMesh = new Mesh(name + " distant", reach, () => BuildMesh(DISTANT_DETAIL));
        MediumMesh = new Mesh(name + " medium", reach, () => BuildMesh(MEDIUM_DETAIL));
        FineMesh = new Mesh(name + " fine", reach, () => BuildMesh(FINE_DETAIL));
    }

    public Skeleton Skeleton { get; }
    public Bounds Bounds { get; }

    /// <summary>The shape that wears the hat: the head, or the body of a creature that is all head.</summary>
    public KitShape Head { get; }

    /// <summary>Where a hat sits, at the top of the head, in the model's space.</summary>
    public Vector3 HatBrim => Vector3.Transform(new Vector3(0, HAT_BRIM_HEIGHT, 0), Head.Matrix);

    /// <summary>For the game's camera.</summary>
    public Mesh WorldMesh { get; }

    /// <summary>For the far rows of a crowd.</summary>
    public Mesh DistantMesh { get; }

    /// <summary>For the few models that must do both near and far with one renderer.</summary>
    public Mesh MediumMesh { get; }

    /// <summary>For portraits and bosses.</summary>
    public Mesh FineMesh { get; }

    /// <summary>The box round the model at rest, seen through a transform.</summary>
    public Bounds Measure(Matrix4x4 view)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var shape in m_shapes)
        {
            shape.Measure(view, ref min, ref max);
        }

        return new Bounds((min + max) / 2, max - min);
    }

    /// <summary>Adds the place for a hat that was modelled for a head of radius 0.5, with its origin at the brim.</summary>
    public Transform AddHatAnchor(SceneObject parent)
    {
        var anchor = parent.AddChild("Hat", HatBrim).Transform;
        anchor.LocalScale = new Vector3(Vector3.TransformNormal(Vector3.UnitX, Head.Matrix).Length() / HAT_HEAD_RADIUS);
        return anchor;
    }

    private MeshData BuildMesh(float detail)
    {
        bool fine = detail > 1;
        var builder = new MeshBuilder(detail);
        var triangles = new Dictionary<KitShape, Range>();
        bool partlyDyed = m_shapes.Any(shape => shape.Dyed);
        foreach (var shape in m_shapes.Where(shape => fine || !shape.FineOnly))
        {
            builder.Bone = (int)shape.Bone;
            builder.Flags = shape.Flags | (partlyDyed && !shape.Dyed ? EVertexFlags.NO_TINT : 0);
            int first = builder.TriangleCount;
            if (shape.Host == null)
            {
                AddSolid(builder, shape);
            }
            else if (triangles.TryGetValue(shape.Host, out var host))
            {
                AddSpot(builder, shape, host);
            }

            triangles[shape] = first..builder.TriangleCount;
        }

        return builder.BuildData();
    }

    private static void AddSolid(MeshBuilder builder, KitShape shape)
    {
        var color = shape.Colors[0];
        using var scope = builder.At(shape.Kind is EKitShape.BALL or EKitShape.BOX ? shape.Frame : shape.Matrix);
        switch (shape.Kind)
        {
            case EKitShape.BALL:
                builder.Ellipsoid(Vector3.Zero, shape.Size, color);
                break;
            case EKitShape.BOX:
                builder.RoundedBox(Vector3.Zero, shape.Size * 2, shape.Round * shape.Unit, color);
                break;
            case EKitShape.DISC:
                builder.Cylinder(-Vector3.UnitY, Vector3.UnitY, 1, color);
                break;
            case EKitShape.RING:
                builder.Torus(Vector3.Zero, 1, shape.Round, color);
                break;
            case EKitShape.FIN:
                builder.Pillow(Outline(shape, builder.Detail), 2, color);
                break;
            default:
                builder.Tube([.. shape.Points.Select((point, i) =>
                    new TubePoint(point.AsVector3(), point.W, shape.Colors[Math.Min(i, shape.Colors.Length - 1)]))]);
                break;
        }
    }

    private static void AddSpot(MeshBuilder builder, KitShape spot, Range host)
    {
        using var scope = builder.At(spot.Matrix);
        Matrix4x4.Invert(spot.Matrix, out var toSpot);
        float near = spot.PaintsThrough ? -ENDLESS : Vector3.Transform(spot.Host!.Frame.Translation, toSpot).Z;
        int sides = builder.SidesFor(1) + (int)(builder.Detail * builder.Detail);
        var outline = spot.Points.Length > 0 ? Outline(spot, builder.Detail) : Outlines.Ellipse(Vector2.One, sides);
        builder.Decal(host, outline, near, ENDLESS, spot.Layer * LAYER_LIFT, spot.Colors[0]);
    }

    private static Vector2[] Outline(KitShape shape, float detail)
    {
        var outline = Array.ConvertAll(shape.Points, point => point.AsVector2());
        for (int cut = 0; shape.Round > 0 && cut < MathF.Round(detail); cut++)
        {
            outline = Outlines.Rounded(outline);
        }

        return outline;
    }
}
