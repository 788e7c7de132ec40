/*
 * Walks a model's lines in order and leaves behind a flat list of shapes and a skeleton. Place
 * checks a line, merges it with its feature's defaults and works out a frame for each copy; it
 * then either adds a shape or lets Expand call Place again for the feature's own lines. What
 * children inherit travels down in an immutable Context, while shapes, names and joints gather in
 * fields, so a line can refer to earlier shapes but not to later ones. The fields are not reset
 * between models, so use one assembler for one model.
 */
namespace Content;

/// <summary>Expands the lines of one model, feature within feature, into placed shapes and the joints they ask for.</summary>
internal sealed partial class ModelAssembler(Dictionary<string, PartLine[]> features, KitPalette palette, float scale)
{
    private const int DEEPEST_NESTING = 6;

    private static readonly string[] s_listSettings = ["at", "aim", "turn", "size"];
    private static readonly HashSet<string> s_settings =
    [
        .. s_listSettings, "on", "move", "depth", "fan", "mirror", "floor", "bone", "color", "name", "fine", "glow", "gloss",
        "thin", "dyed", "path", "bands", "outline", "round", "through", "none",
    ];

    private readonly List<KitShape> m_shapes = [];
    private readonly Dictionary<string, KitShape> m_named = [];
    private readonly Bone?[] m_bones = new Bone?[Enum.GetValues<EBone>().Length];
    private readonly Matrix4x4 m_ground = Matrix4x4.CreateScale(scale);

    public ModelRecipe Assemble(string name, List<PartLine> lines)
    {
        foreach (var line in lines)
        {
            try
            {
                // A feature's lines are the same keys each time it is used. Without this, a second
                // part using the feature on the same host would paint in the first one's layer,
                // under spots added since.
                m_layersOfPart.Clear();
                Place(line, line, new Context(m_ground, null, EBone.BODY, "fur", EVertexFlags.NONE, false, false, 0));
            }
            catch (FormatException error)
            {
                throw new FormatException($"in the part \"{line.Name}\", {error.Message}", error);
            }
        }

        // Unclaimed joints become children of the root at the origin, so every EBone value indexes
        // a real bone when a clip poses it.
        var bones = m_bones.Select((bone, i) => bone ?? new Bone(i == 0 ? -1 : 0, Vector3.Zero)).ToArray();
        return new ModelRecipe(name, m_shapes, new Skeleton(bones), Named("head"));
    }

    /// <summary>
    /// `written` is the line with its placeholders filled; `source` is the line as it stands in the
    /// recipe, kept as the identity by which LayerOn groups repeats.
    /// </summary>
    private void Place(PartLine written, PartLine source, Context parent)
    {
        var feature = features.GetValueOrDefault(written.Name);
        var defaults = feature?[0];
        // The first line of a feature holds its defaults and thereby declares its extra settings;
        // any other unknown key is an error.
        if (written.Settings.Keys.FirstOrDefault(key => !s_settings.Contains(key) && defaults?[key] == null) is { } unknown)
        {
            throw new FormatException($"{written.Name} has no setting {unknown}");
        }

        var line = defaults == null ? written : written.Over(defaults);
        // Tested after merging, so a default can leave a part out as well. The prefix test also
        // catches a shaded "none-".
        if (line.Has("none") || line["color"]?.StartsWith("none", StringComparison.Ordinal) == true)
        {
            return;
        }

        var host = HostOf(line, parent);
        var fan = line["fan"] == null ? Vector3.UnitX : line.Vector("fan");
        int listed = s_listSettings.Max(line.Count);
        for (int side = 0; side < (line.Has("mirror") ? 2 : 1); side++)
        {
            for (int repeat = 0; repeat < listed * (int)fan.X; repeat++)
            {
                // The integer division is meant: with 2 listed places and a fan of 3 from -40 to
                // 40, repeats 0 to 5 give steps 0, 0, 1, 1, 2, 2 and spins of -40, 0 and 40, so
                // each spin covers both places.
                float spin = fan.X > 1 ? float.Lerp(fan.Y, fan.Z, repeat / listed / (fan.X - 1)) : 0;
                var frame = FrameOf(line, repeat, spin, side == 1, host, parent);

                // A feature's own size is its natural one, which the size in a call multiplies.
                var size = written.Size(repeat) * (defaults?.Size(repeat) ?? Vector3.One);
                var context = Within(parent, line, repeat, frame, host);
                if (feature == null)
                {
                    AddShape(line, source, size, context);
                }
                else
                {
                    // A shape keeps its size apart from its frame, but a feature's size goes into
                    // the frame so that it scales everything inside.
                    Expand(feature, line, repeat, context with { Frame = Matrix4x4.CreateScale(size) * frame });
                }
            }
        }
    }

    private void Expand(PartLine[] feature, PartLine call, int repeat, Context context)
    {
        // Depth is 1 for a feature called from the model, so six levels may nest and a seventh
        // throws, which ends a cycle.
        if (context.Depth > DEEPEST_NESTING)
        {
            throw new FormatException($"{call.Name} contains itself");
        }

        int first = m_shapes.Count;
        foreach (var line in feature.Skip(1))
        {
            // Spots go on the feature's latest solid, or before it has one on the shape that it stands on.
            int latest = m_shapes.FindLastIndex(shape => shape.Host == null);
            var surface = latest >= first ? m_shapes[latest] : context.Surface;
            Place(line.Filled(call, repeat, context.Color), line, context with { Surface = surface });
        }
    }

    private KitShape? HostOf(PartLine line, Context parent)
    {
        // Parts written directly in the model sit on the head by default; those inside a feature
        // stay in the feature's frame.
        string? name = line["on"] ?? (parent.Depth > 0 || line.Name is "body" or "head" or "neck" ? null : "head");
        return name is null or "ground" ? null : Named(name);
    }

    private KitShape Named(string name) => m_named.GetValueOrDefault(name)
        ?? (name == "head" ? Named("body") : throw new FormatException($"no earlier shape is named {name}"));

    /// <summary>
    /// Matrices apply from left to right: the part's own turn, its aim, its offset, then spin and
    /// mirror, and last the host. Spin and mirror therefore act about the host's axes and carry the
    /// part around it.
    /// </summary>
    private Matrix4x4 FrameOf(PartLine line, int repeat, float spin, bool mirrored, KitShape? host, Context parent)
    {
        var radii = host?.Size ?? Vector3.One;
        var position = line.Vector("at", repeat) + line.Vector("move");
        var frame = MeshBuilder.Placement(default, line.Vector("turn", repeat), new Vector3(host?.Unit ?? 1));
        if (line["aim"] != null)
        {
            var aim = line.Vector("aim", repeat);
            var direction = Rotations.Euler(-aim.Y, aim.X, 0).Rotate(Vector3.UnitZ);
            // A point on an ellipsoid is direction * radii, and its normal is direction / radii.
            // The part thus stands square on a flattened host instead of pointing away from its
            // centre.
            var normal = Vector3.Normalize(direction / radii);
            // Near the poles x and z almost vanish and Atan2 would give a jittery yaw, so the
            // aim's own is used.
            float yaw = MathF.Abs(normal.Y) > 0.999f ? float.DegreesToRadians(aim.X) : MathF.Atan2(normal.X, normal.Z);
            frame *= Matrix4x4.CreateFromYawPitchRoll(yaw, -MathF.Asin(Math.Clamp(normal.Y, -1, 1)), 0);
            position += host == null ? default : direction * line.Number("depth", 1);
        }

        // Puts the head's place relative to the body's centre. That centre is already scaled, and
        // the ground frame scales again: at scale 2, a body 3 up adds 1.5, which comes out as 3.
        frame.Translation = position * radii + (line.Name == "head" ? Named("body").Frame.Translation / scale : default);
        frame *= Matrix4x4.CreateRotationZ(float.DegreesToRadians(spin)) * Matrix4x4.CreateScale(mirrored ? -1 : 1, 1, 1);
        if (line.Has("floor"))
        {
            // Height is reset to the model's ground, and the part follows its parent's frame even
            // when it has a host.
            return frame * (Upright(parent.Frame) with { M42 = 0 });
        }

        return frame * (host?.Frame ?? parent.Frame);
    }

    /// <summary>The frame's place, size and handedness without its tilt, so that feet stand flat under a leaning body.</summary>
    private static Matrix4x4 Upright(Matrix4x4 frame)
    {
        float size = Vector3.TransformNormal(Vector3.UnitX, frame).Length();
        // A negative x keeps a mirrored frame mirrored, which Joint relies on to tell left from
        // right.
        return Matrix4x4.CreateScale(frame.GetDeterminant() < 0 ? -size : size, size, size)
            * Matrix4x4.CreateTranslation(frame.Translation);
    }

    private Context Within(Context parent, PartLine line, int repeat, Matrix4x4 frame, KitShape? host)
    {
        var bone = host?.Bone ?? parent.Bone;
        if (line["bone"] is { } name)
        {
            bone = Joint(name, bone, frame);
        }

        // Flags, fine and dyed only accumulate on the way down; colour and bone are replaced by
        // the nearest line that sets them.
        var flags = parent.Flags | (line.Has("glow") ? EVertexFlags.GLOW : 0) | (line.Has("gloss") ? EVertexFlags.GLOSS : 0)
            | (line.Has("thin") ? EVertexFlags.NO_OUTLINE : 0);
        return new Context(frame, host ?? parent.Surface, bone, line.Listed("color", repeat) ?? parent.Color, flags,
            parent.Fine || line.Has("fine"), parent.Dyed || line.Has("dyed"), parent.Depth + 1);
    }

    /// <summary>A joint lies where the first part that names it does, and hangs from the bone under that part.</summary>
    private EBone Joint(string name, EBone under, Matrix4x4 frame)
    {
        if (!Enum.TryParse(name, true, out EBone bone))
        {
            throw new FormatException($"there is no bone {name}");
        }

        // From EAR on, bones come in right and left pairs, so a recipe names the right one and a
        // mirrored frame steps to the next: EAR, 6, becomes EAR_LEFT, 7.
        bone += bone >= EBone.EAR && frame.GetDeterminant() < 0 ? 1 : 0;
        // Eyes shrink towards the head's centre, which hides them inside it when they shut.
        var pivot = bone == EBone.EYES ? Named("head").Frame.Translation : frame.Translation;
        // A parent must have a lower number than its child; otherwise the joint hangs from the
        // root, which also rules out cycles and a bone under itself.
        m_bones[(int)bone] ??= new Bone((int)(under < bone ? under : EBone.ROOT), pivot);
        return bone;
    }

    private readonly record struct Context(
        Matrix4x4 Frame, KitShape? Surface, EBone Bone, string Color, EVertexFlags Flags, bool Fine, bool Dyed, int Depth);
}
