/*
 * Puts together a small round island with its top at y 0: a ground mesh, a ring of foam at the
 * sea's level, four trees and a healing effect. The meshes are built at once from the constants
 * here, and simple colliders stand in for their shapes.
 */
namespace Content;

/// <summary>A scrap of island to walk about on, which stands in for the world.</summary>
public static class ScaffoldScene
{
    private const float RADIUS = 7;
    private const float SEA_LEVEL = -1;
    private const float FOAM_WIDTH = 2;
    private const int SIDES = 40;

    private static readonly Vector3[] s_trees = [new(-3.6f, 0, 3.4f), new(0, 0, 5), new(3.8f, 0, 2.6f), new(-4.4f, 0, -2)];

    public static void Build()
    {

        var island = new SceneObject("Island") { Layer = Layers.GROUND };
        island.Add(new MeshRenderer { Mesh = BuildGround() });
        island.Add(new MeshRenderer { Mesh = BuildFoam(), SharedMaterial = new Material(Shader.Foam) });
        // Built once and shared by all the trees.
        Mesh treeMesh = BuildTree();
        foreach (Vector3 place in s_trees)
        {
            SceneObject tree = island.AddChild("Tree", place);
            tree.Layer = Layers.OBSTACLE;
            tree.Add(new MeshRenderer { Mesh = treeMesh, ShadowRadius = 1.4f });
            tree.Add(new CapsuleCollider { Radius = 0.5f, Height = 3, Center = Vector3.UnitY });
        }
        Effects.Attach(island, "heal_zone", new Vector3(2.5f, 0, -3)).Play();
        // The top of the box is at y 0, level with the grass. It is square, so its corners reach
        // about 9.9 from the centre, well past the coast at 7, and it does not mark the island's
        // edge.
        island.Add(new BoxCollider { Size = new Vector3(RADIUS * 2, 2, RADIUS * 2), Center = -Vector3.UnitY });
    }

    private static Mesh BuildGround()
    {
        var ground = new MeshBuilder { Flags = EVertexFlags.NO_OUTLINE };
        ground.Cylinder(new Vector3(0, SEA_LEVEL, 0), new Vector3(0, -0.3f, 0), RADIUS - 0.1f, Color.Rgb(0xC98D5A), SIDES);
        // Flags apply to the shapes added after them, so the grass gets the checker and the earth
        // below does not.
        ground.Flags |= EVertexFlags.CHECKER;
        ground.Cylinder(new Vector3(0, -0.3f, 0), Vector3.Zero, RADIUS, Color.Rgb(0x97D84F), SIDES);
        return ground.Build();
    }

    private static Mesh BuildFoam()
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int side = 0; side < SIDES; side++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * side / SIDES);
            for (int toSea = 0; toSea <= 1; toSea++)
            {
                // The inner edge, at 6.8, is tucked under the earth's side at 6.9, so no gap shows
                // between them. The outer edge is at 8.8.
                float radius = RADIUS - 0.2f + toSea * FOAM_WIDTH;
                var place = new Vector3(sin * radius, SEA_LEVEL + 0.03f, cos * radius);
                vertices.Add(new Vertex(place, Vector3.UnitY, Color.White, uv: new Vector2(0, toSea)));
            }
            (int here, int next) = (side * 2, (side + 1) % SIDES * 2);
            // Each side adds an inner and an outer vertex, and two triangles join them to the next
            // pair. The remainder closes the ring: side 39 starts at vertex 78 and its next is 0.
            indices.AddRange(here, here + 1, next + 1, here, next + 1, next);
        }
        return new Mesh("Foam", new MeshData([.. vertices], [.. indices]));
    }

    private static Mesh BuildTree()
    {
        var tree = new MeshBuilder();
        tree.Cylinder(Vector3.Zero, new Vector3(0, 1.8f, 0), 0.25f, Color.Rgb(0x9A6238));
        // Set after the trunk, so that only the leaves sway.
        tree.Flags = EVertexFlags.SWAY;
        tree.Sphere(new Vector3(0, 2.7f, 0), 1.15f, Color.Rgb(0x5CC044));
        tree.Mirrored(() => tree.Sphere(new Vector3(0.8f, 2.1f, -0.2f), 0.7f, Color.Rgb(0x52B33E)));
        return tree.Build();
    }
}
