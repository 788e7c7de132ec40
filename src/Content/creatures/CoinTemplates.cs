/*
 * Turns a small table of radius and colour into lazily drawn meshes and into the coin templates
 * that a LootManager holds. The mesh, collider, shadow, trail and resting height of a coin all
 * derive from its one radius, so a change in the table carries through to each of them.
 */
namespace Content;

/// <summary>The three coins that lie about in the world.</summary>
public static class CoinTemplates
{
    private const int SIDES = 10;
    private const float THICKNESS = 0.22f;

    /// <summary>
    /// Looked up by the number of the CoinType, as s_meshes is, so the entries must keep the enum's
    /// order. It must also stay above s_meshes, since static fields are initialised from top to
    /// bottom.
    /// </summary>
    private static readonly (float Radius, Color Color)[] s_looks =
        [(0.27f, Color.Rgb(0xFFB52E)), (0.34f, Color.Rgb(0xDDE8F5)), (0.44f, Color.Rgb(0xFFE03D))];

    private static readonly Mesh[] s_meshes = [.. s_looks.Select(look =>
        LazyMesh.Of("Coin", new Bounds(Vector3.Zero, new Vector3(look.Radius * 2)), coin => Draw(coin, look.Radius, look.Color)))];

    /// <summary>Standing upright, with its centre on the origin.</summary>
    public static Mesh MeshOf(CoinType type) => s_meshes[(int)type];

    public static LootManager NewLootManager() => new()
    {
        CopperCoin = Build(CoinType.Copper),
        SilverCoin = Build(CoinType.Silver),
        GoldCoin = Build(CoinType.Gold),
        CoinGetFX = Effects.Template("coin_pickup"),
    };

    private static CoinObject Build(CoinType type)
    {
        var (radius, color) = s_looks[(int)type];
        var root = SceneObject.Template($"{type} coin");
        root.Layer = Layers.ITEM;
        root.Add(new MeshRenderer { Mesh = MeshOf(type), ShadowRadius = radius });
        // The mesh is centred on the origin, so an upright coin touches the ground when its centre
        // is one radius up.
        root.Add(new Rigidbody { Bounciness = 0.45f, FloorHeight = radius });
        root.Add(new SphereCollider { Radius = radius });
        root.Add(new TrailRenderer { Width = radius, Seconds = 0.18f, Color = color.WithAlpha(0.7f), Emitting = false });
        return root.Add(new CoinObject { m_coinType = type, m_shineFX = Effects.Attach(root, "coin_shine") });
    }

    private static void Draw(MeshBuilder coin, float radius, Color color)
    {
        coin.Flags = EVertexFlags.GLOSS;
        Vector3 half = Vector3.UnitZ * radius * THICKNESS;
        coin.Cylinder(-half, half, radius, color, SIDES);
        coin.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        // The paler inner disc reaches 15% further out on both faces, or the outer cylinder would
        // hide it.
        coin.Cylinder(-half * 1.15f, half * 1.15f, radius * 0.62f, Color.Lerp(color, Color.White, 0.35f), SIDES);
    }
}
