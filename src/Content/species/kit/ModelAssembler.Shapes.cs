/*
 * Turns a line that names no feature into a KitShape, and is where the recursion of Place ends.
 * AddShape picks kind, frame, bone and colours, then records the shape in the lists and names that
 * later lines look up. Body and head also set their own joints here. Order matters: a neck is
 * strung between shapes already placed, and a spot needs a surface before it.
 */
namespace Content;

/// <summary>The lines that are shapes rather than features.</summary>
internal sealed partial class ModelAssembler
{
    private const float HEAD_PIVOT_DROP = 0.6f;
    private const float ANKLE_TAPER = 0.85f;

    private readonly Dictionary<KitShape, int> m_layersUsed = [];
    private readonly Dictionary<(KitShape, PartLine), int> m_layersOfPart = [];

    /// <summary>
    /// Matrix includes Size, so these offsets are fractions of the body's radii, with +z to the
    /// front.
    /// </summary>
    private Vector3 Shoulders => Vector3.Transform(new(0, 0.2f, 0.5f), Named("body").Matrix);
    private Vector3 Nape => Vector3.Transform(new(0, -0.3f, -0.2f), Named("head").Matrix);

    private void AddShape(PartLine line, PartLine source, Vector3 size, Context context)
    {
        var kind = line.Name switch
        {
            "body" or "head" or "ball" => EKitShape.BALL,
            "tube" or "leg" or "neck" => EKitShape.TUBE,
            "box" => EKitShape.BOX,
            "disc" => EKitShape.DISC,
            "ring" => EKitShape.RING,
            "fin" => EKitShape.FIN,
            "spot" => EKitShape.SPOT,
            _ => throw new FormatException($"there is no shape or feature {line.Name}"),
        };
        var host = kind == EKitShape.SPOT ? context.Surface ?? throw new FormatException("a spot needs a shape under it") : null;
        var frame = line.Name switch
        {
            "leg" => Upright(context.Frame),
            "neck" => m_ground with { Translation = (Shoulders + Nape) / 2 },
            _ => context.Frame,
        };
        // A spot moves with its host's bone, except among the eyes: there it keeps EYES, so that
        // PoseExt.ShutEyes can shrink it away.
        var shape = new KitShape
        {
            Kind = kind,
            Frame = frame,
            Size = size,
            Bone = line.Name == "head" ? EBone.HEAD : host != null && context.Bone != EBone.EYES ? host.Bone : context.Bone,
            Colors = Array.ConvertAll((line["bands"] ?? context.Color).Split(','), name => palette[name]),
            Flags = context.Flags,
            FineOnly = context.Fine,
            Dyed = context.Dyed,
            Round = line["round"] == "yes" ? 1 : line.Number("round", kind is EKitShape.BOX or EKitShape.RING ? 0.3f : 0),
            Host = host,
            PaintsThrough = line.Has("through"),
            Layer = host == null ? 0 : LayerOn(host, source),
        };
        // Set after construction because legs and necks need the finished Matrix to bring model
        // positions into the shape's own space.
        shape.Points = PointsOf(line, shape);
        m_shapes.Add(shape);
        if ((line["name"] ?? (line.Name is "body" or "head" or "neck" ? line.Name : null)) is { } name)
        {
            m_named[name] = shape;
        }

        if (line.Name == "body")
        {
            // The body pivots on the ground beneath its centre, so that it leans and stretches
            // from the floor. The head pivots 0.6 of its radius below its centre.
            m_bones[(int)EBone.BODY] = new Bone((int)EBone.ROOT, frame.Translation with { Y = 0 });
        }
        else if (line.Name == "head")
        {
            m_bones[(int)EBone.HEAD] = new Bone((int)EBone.BODY, Vector3.Transform(new(0, -HEAD_PIVOT_DROP, 0), shape.Matrix));
        }
    }

    private Vector4[] PointsOf(PartLine line, KitShape shape)
    {
        if (line.Name is not ("leg" or "neck"))
        {
            return shape.Kind == EKitShape.TUBE ? line.Points("path", 4)
                : shape.Kind == EKitShape.FIN || line["outline"] != null ? line.Points("outline", 2)
                : [];
        }

        Matrix4x4.Invert(shape.Matrix, out var toShape);
        if (line.Name == "leg")
        {
            // `drop` is the ground's height in leg units. With a hip 0.4 up and a unit of 0.1 it
            // is -4, so the last point sits at -3.15 and its radius of 0.85 just touches the
            // ground. The -0.01 keeps the foot below the hip when the hip is very low.
            float drop = Vector3.Transform(shape.Frame.Translation with { Y = 0 }, toShape).Y;
            return [new(0, 0, 0, 1.1f), new(0, MathF.Min(drop + ANKLE_TAPER, -0.01f), 0, ANKLE_TAPER)];
        }

        return [new(Vector3.Transform(Shoulders, toShape), 1.25f), new(Vector3.Transform(Nape, toShape), 0.9f)];
    }

    /// <summary>Later spots cover earlier ones; the repeats of one line share a layer so that paint does not pile up.</summary>
    private int LayerOn(KitShape host, PartLine source)
    {
        if (!m_layersOfPart.TryGetValue((host, source), out int layer))
        {
            // The first line to paint a host gets layer 1 and the next gets 2, while five fanned
            // copies of one line all get the same number.
            layer = m_layersOfPart[(host, source)] = m_layersUsed[host] = m_layersUsed.GetValueOrDefault(host) + 1;
        }

        return layer;
    }
}
