/*
 * Keeps a mesh for each hat, found by the hat's id, and the shared pieces the drawing methods are
 * made of. Find looks an id up in s_meshes, whose entries MeshOf makes from a drawing method with
 * common bounds and detail. The propeller's blades are a mesh of their own, so that they can turn
 * while the cap stays still.
 */
namespace Content;

/// <summary>The hats' meshes. Each faces +z and fits a head of radius 0.5 whose centre lies 0.36 below the origin.</summary>
internal static partial class HatModels
{
    public const string PROPELLER = "Propeller";

    private const float DETAIL = 1.7f;
    private const int ROUND = 20;
    private const int DOME_STEPS = 6;

    /// <summary>Where a hat that covers the hair ends, and how wide it is there.</summary>
    private const float RIM = -0.12f;
    private const float GIRTH = 0.56f;

    private static readonly Color s_gold = Color.Rgb(0xFFCB2E);
    private static readonly Color s_red = Color.Rgb(0xF0453F);
    private static readonly Color s_white = Color.Rgb(0xFFFDF6);
    private static readonly Color s_blue = Color.Rgb(0x3D8BFF);
    private static readonly Color s_green = Color.Rgb(0x4FC24A);
    private static readonly Color s_pink = Color.Rgb(0xFF8AC2);
    private static readonly Color s_coal = Color.Rgb(0x453C63);

    private static readonly Dictionary<string, Mesh> s_meshes = new Dictionary<string, Action<MeshBuilder>>
    {
        ["Cap"] = Cap, ["Cowboy"] = Cowboy, ["Chef"] = Chef, ["TopHat"] = TopHat, [PROPELLER] = Propeller,
        ["Mushroom"] = Mushroom, ["Explorer"] = Explorer, ["Beanie"] = Beanie, ["Witch"] = Witch, ["Eggshell"] = Eggshell,
        ["Party"] = Party, ["Garland"] = Garland, ["BunnyEars"] = BunnyEars,
        ["Pirate"] = Pirate, ["Viking"] = Viking, ["Crown"] = Crown,
    }.ToDictionary(hat => hat.Key, hat => MeshOf(hat.Key, hat.Value));

    public static Mesh Blades { get; } = MeshOf("Blades", b =>
    {
        b.Ellipsoid(new(0.27f, 0.62f, 0), new(0.26f, 0.035f, 0.11f), s_red);
        b.Ellipsoid(new(-0.27f, 0.62f, 0), new(0.26f, 0.035f, 0.11f), s_blue);
    });

    /// <summary>
    /// Gives null for an id without a model, and ids have to match in case.
    /// </summary>
    public static Mesh? Find(string id) => s_meshes.GetValueOrDefault(id);

    private static Mesh MeshOf(string name, Action<MeshBuilder> shapes) =>
        LazyMesh.Of(name, new Bounds(Vector3.UnitY * 0.4f, new Vector3(2.2f)), shapes, DETAIL);

    /// <summary>
    /// Spins a quarter ellipse round the upright axis. The first point, on the axis, closes the
    /// underside; the rest climb in steps of 15 degrees from the rim to the top. The cosine of a
    /// rounded quarter turn can fall a hair below zero, so Max keeps the last radius from being
    /// negative.
    /// </summary>
    private static void Dome(MeshBuilder b, float radius, float height, Color color, float bottom = RIM) =>
        b.Lathe([new(0, bottom), .. Enumerable.Range(0, DOME_STEPS + 1)
            .Select(step => MathF.SinCos(MathF.PI / 2 * step / DOME_STEPS))
            .Select(arc => new Vector2(MathF.Max(radius * arc.Cos, 0), bottom + height * arc.Sin))], color, ROUND);

    private static void Band(MeshBuilder b, float from, float to, float fromRadius, float toRadius, Color color) =>
        b.Frustum(Vector3.UnitY * from, Vector3.UnitY * to, fromRadius, toRadius, color, ROUND);

    /// <summary>
    /// The profile runs out along the underside, round the edge and back along the top. Droop
    /// lowers the outer edge only, and a negative one raises it: with -0.04 the edge lies at -0.08
    /// instead of -0.12.
    /// </summary>
    private static void Brim(MeshBuilder b, float radius, float droop, Color color, float height = RIM) =>
        b.Lathe([new(0, height - 0.02f), new(radius - 0.03f, height - droop - 0.03f), new(radius, height - droop),
            new(radius - 0.03f, height - droop + 0.035f), new(0, height + 0.06f)], color, ROUND);

    /// <summary>A flat spot on the front of a dome, some degrees above its rim.</summary>
    private static void Spot(MeshBuilder b, float radius, float height, float degrees, float size, Color color,
        float bottom = RIM)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DEG_TO_RAD);
        // The lean is that of the surface's normal, which on an ellipse differs from the angle
        // given. For the Cap, with radius 0.56, height 0.5 and 32 degrees, it comes to about 35.
        float lean = float.RadiansToDegrees(MathF.Atan2(sin / height, cos / radius));
        b.Flags = EVertexFlags.NO_OUTLINE;
        // The factor 0.98 sinks the spot slightly into the dome, so its edge doesn't stand off.
        using (b.At(new(0, bottom + height * sin * 0.98f, radius * cos * 0.98f), new(-lean, 0, 0)))
            b.Ellipsoid(Vector3.Zero, new(size, size, 0.035f), color, 10);
        // Clears all flags, including any that the caller had set before.
        b.Flags = default;
    }

    private static void Star(MeshBuilder b, Vector3 centre, float size, Color color, float lean = 0)
    {
        using (b.At(centre, new(-lean, 0, 0)))
            b.Pillow(Outlines.Star(5, size, size * 0.5f), size * 0.6f, color);
    }

    private static void Flower(MeshBuilder b, Vector3 centre, float size, Color color)
    {
        // The scope scales by size, so the petals and the heart below are measured for a flower of
        // size 1.
        using (b.At(centre, new(-28, 0, 0), size))
        {
            for (int petal = 0; petal < 5; petal++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * petal / 5);
                b.Ellipsoid(new Vector3(sin, cos, 0) * 0.6f, new(0.44f, 0.44f, 0.2f), color, 7);
            }

            b.Sphere(Vector3.UnitZ * 0.15f, 0.34f, s_gold, 6);
        }
    }
}
