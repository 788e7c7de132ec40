/*
 * Builds a small fixed scene of water, ground, foam, trees and coins in its constructor, and adds
 * animated critters on request. Positions come from one generator with a constant seed, drawn in
 * the order trees, coins, critters, so an extra draw moves everything placed after it. The scene
 * is also the pose of each critter it adds, and hands the renderer their bones through GetBones.
 */
namespace Playtest;

/// <summary>A scene with every kind of draw, which stays the same while the game changes, for judging the renderer.</summary>
internal sealed class SampleCove : IBonePose
{
    private const int COINS = 100;

    /// <summary>
    /// Bone 0 stays at identity and carries the body; GetBones rewrites bone 1, which carries the
    /// head.
    /// </summary>
    private readonly Matrix4x4[] m_bones = [Matrix4x4.Identity, Matrix4x4.Identity];
    private readonly Rng m_rng = new(1);
    private readonly Mesh m_critter = BuildCritter();

    public SampleCove()
    {
        Camera = new SceneObject("Camera").Add<Camera>();
        Camera.Transform.Position = new Vector3(0, 19.3f, -23);
        Camera.Transform.LookAt(Vector3.Zero);

        SceneObject land = new("Land");
        Place(Mesh.GroundSquare, new Vector3(0, -1, 0), 0).SharedMaterial = new Material(Shader.Water);
        Place(BuildGround(), Vector3.Zero, 0, land);
        Place(BuildFoam(), Vector3.Zero, 0, land).SharedMaterial = new Material(Shader.Foam);
        Mesh tree = BuildTree();
        for (int i = 0; i < 14; i++)
        {
            // Two rows of seven, from the integer division: i = 9 gives column 2 and row 1, so x =
            // -2.6 and z = 10 before the random shift of up to 0.8.
            Place(tree, new Vector3(i % 7 * 2.6f - 7.8f, 0, 13 - i / 7 * 3 + m_rng.Range(-0.8f, 0.8f)), 1.4f, land);
        }
        // Comes after the last child of the land is placed. The water and the coins stay outside
        // the batch.
        StaticBatch.Combine(land);

        var coin = new MeshBuilder { Flags = EVertexFlags.GLOSS };
        coin.Cylinder(new Vector3(0, 0.3f, -0.04f), new Vector3(0, 0.3f, 0.04f), 0.24f, Color.Rgb(0xFFC92E));
        Mesh coinMesh = coin.Build();
        for (int i = 0; i < COINS; i++)
        {
            Place(coinMesh, Anywhere(), 0.25f).Transform.EulerAngles = new Vector3(0, i * 37, 0);
        }
    }

    public Camera Camera { get; }

    public MeshRenderer AddCritter()
    {
        MeshRenderer critter = Place(m_critter, Anywhere(), 0.7f);
        // Centred on 180 degrees, which turns the eyes on the +Z side towards the camera at
        // negative Z.
        critter.Transform.EulerAngles = new Vector3(0, m_rng.Range(110f, 250f), 0);
        critter.Pose = this;
        return critter;
    }

    public ReadOnlySpan<Matrix4x4> GetBones()
    {
        // Tilts the head by up to 0.25 radians either way about a point at neck height, one swing
        // taking about 2.1 s. The array is reused, and critters that share this pose nod together.
        m_bones[1] = Matrix4x4.CreateRotationZ(MathF.Sin(Time.Elapsed * 3) * 0.25f, new Vector3(0, 0.7f, 0));
        return m_bones;
    }

    private static MeshRenderer Place(Mesh mesh, Vector3 position, float shadow, SceneObject? parent = null)
    {
        var placed = new SceneObject(mesh.Name, parent?.Transform);
        placed.Transform.Position = position;
        placed.Transform.LocalScale = new Vector3(mesh == Mesh.GroundSquare ? 800 : 1);
        return placed.Add(new MeshRenderer { Mesh = mesh, ShadowRadius = shadow });
    }

    private static Mesh BuildGround()
    {
        var ground = new MeshBuilder { Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.CHECKER };
        ground.Box(new Vector3(0, -0.15f, 4), new Vector3(20, 0.3f, 24), Color.Rgb(0x97D84F));
        ground.Flags = EVertexFlags.NO_OUTLINE;
        // The bank below the front edge, from the underside of the ground at -0.3 down to the
        // water at -1.
        ground.Polygon([new(-9.9f, -0.3f, -7.9f), new(9.9f, -0.3f, -7.9f), new(9.9f, -1, -7.9f), new(-9.9f, -1, -7.9f)],
            -Vector3.UnitZ, Color.Rgb(0xC98D5A));
        return ground.Build();
    }

    private static Mesh BuildFoam()
    {
        return new Mesh("Foam", new MeshData([Corner(-10, 1), Corner(-10, 0), Corner(10, 0), Corner(10, 1)], [0, 1, 2, 0, 2, 3]));

        // Lies 0.03 above the water to keep the two surfaces apart. toSea runs from 0 at the bank
        // to 1 two units out, and doubles as the V coordinate.
        static Vertex Corner(float x, float toSea) =>
            new(new Vector3(x, -0.97f, -7.9f - toSea * 2), Vector3.UnitY, Color.White, uv: new Vector2(0, toSea));
    }

    private static Mesh BuildTree()
    {
        var tree = new MeshBuilder();
        tree.Cylinder(Vector3.Zero, new Vector3(0, 1.8f, 0), 0.22f, Color.Rgb(0x9A6238));
        // Flags apply to the shapes added after them, so the crown sways and the trunk stands
        // still.
        tree.Flags = EVertexFlags.SWAY;
        tree.Sphere(new Vector3(0, 2.8f, 0), 1.15f, Color.Rgb(0x5CC044));
        tree.Mirrored(() => tree.Sphere(new Vector3(0.8f, 2.2f, -0.2f), 0.7f, Color.Rgb(0x52B33E)));
        return tree.Build();
    }

    private static Mesh BuildCritter()
    {
        Color fur = Color.Rgb(0xF58A3A);
        var critter = new MeshBuilder();
        critter.Ellipsoid(new Vector3(0, 0.42f, 0), new Vector3(0.36f, 0.36f, 0.45f), fur);
        critter.Mirrored(() => critter.Sphere(new Vector3(0.2f, 0.12f, 0.2f), 0.14f, Color.White));
        // Head, ears and eyes follow this line and so move with bone 1; the body and feet above
        // keep to bone 0.
        critter.Bone = 1;
        critter.Sphere(new Vector3(0, 1.05f, 0.15f), 0.5f, fur, sides: 16);
        critter.Mirrored(() => critter.Cone(new Vector3(0.27f, 1.35f, 0.1f), new Vector3(0.42f, 1.85f, 0.1f), 0.18f, fur));
        critter.Flags = EVertexFlags.GLOSS | EVertexFlags.NO_OUTLINE;
        critter.Mirrored(() => critter.Sphere(new Vector3(0.2f, 1.15f, 0.55f), 0.11f, Color.Rgb(0x2B2144), sides: 8));
        return critter.Build();
    }

    /// <summary>
    /// Keeps within the ground and in front of the trees, whose nearest possible Z is 9.2.
    /// </summary>
    private Vector3 Anywhere() => new(m_rng.Range(-5.5f, 5.5f), 0, m_rng.Range(-7f, 8f));
}
