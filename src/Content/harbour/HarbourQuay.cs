/*
 * Builds the harbour's ground twice over: as meshes to be seen, under scenery, and as box
 * colliders to walk on and be stopped by, under parent. Both take their measures from HarbourPlan,
 * so the visible edges and the solid ones move together. Draw calls the helpers for masonry,
 * avenue and jetty in turn, and they rely on the flags it has set. Foam is a separate mesh because
 * it has its own material.
 */
using static Content.HarbourPlan;

namespace Content;

/// <summary>The harbour's ground: a paved quay with lawns, a jetty to the south and a gangway to the north.</summary>
internal static class HarbourQuay
{
    private const float SEA = HubManager.SEA_LEVEL;
    private const float MIDDLE = (NORTH + SOUTH) / 2;
    private const float DEPTH = NORTH - SOUTH;
    private const float KERB = 0.55f;
    private const float WALL = 2;
    private const float FOAM_WIDTH = 1.8f;

    private static readonly Color s_paving = Color.Rgb(0xF3E2BC);
    private static readonly Color s_avenue = Color.Rgb(0xF0A97C);
    private static readonly Color s_stone = Color.Rgb(0xB4B0C8);
    private static readonly Color s_lawn = Color.Rgb(0x97D84F);
    private static readonly Color s_planks = Color.Rgb(0xD9A066);
    /// <summary>
    /// Must enclose the jetty and the gangway as well as the quay: z runs from -9.5 to 26, past the
    /// jetty's end at -8 and the gangway's at 24.
    /// </summary>
    private static readonly Bounds s_bounds = new(new Vector3(0, -1, MIDDLE), new Vector3(2 * HALF_WIDTH + 6, 6, DEPTH + 12));

    /// <summary>The footing is not part of the scenery: a game that was saved here needs it in its very first frame.</summary>
    public static void Build(SceneObject parent, SceneObject scenery)
    {
        var quay = scenery.AddChild("Quay");
        quay.Add(new MeshRenderer { Mesh = LazyMesh.Of("Quay", s_bounds, Draw) });
        quay.AddChild("Foam")
            .Add(new MeshRenderer { Mesh = new Mesh("Foam", s_bounds, Foam), SharedMaterial = new Material(Shader.Foam) });

        var ground = parent.AddChild("Ground");
        ground.Layer = Layers.GROUND;
        // The negative height makes the box hang down from zero, so its top is level with the
        // paving. It also covers the strips beside the jetty, which the walls below close off.
        AddBox(ground, -HALF_WIDTH, HALF_WIDTH, JETTY_END, NORTH, -WALL);

        var walls = parent.AddChild("Walls");
        walls.Layer = Layers.OBSTACLE;
        // Starts at the kerb's inner edge and runs across the whole north side, so the gangway
        // can't be walked on.
        AddBox(walls, -HALF_WIDTH, HALF_WIDTH, NORTH - KERB, NORTH + WALL, 2 * WALL);
        AddBox(walls, -HALF_WIDTH, HALF_WIDTH, JETTY_END - WALL, JETTY_END, 2 * WALL);
        foreach (int side in new[] { -1, 1 })
        {
            // For side -1 the first x is the larger, -9.45 against -12; AddBox takes the absolute
            // size, so the order doesn't matter.
            AddBox(walls, side * (HALF_WIDTH - KERB), side * (HALF_WIDTH + WALL), JETTY_END, NORTH, 2 * WALL);
            // These two fill the space over the water on each side of the jetty and leave a lane 3
            // wide between them.
            AddBox(walls, side * JETTY_HALF_WIDTH, side * HALF_WIDTH, JETTY_END, SOUTH + KERB, 2 * WALL);
        }
    }

    private static void AddBox(SceneObject to, float x0, float x1, float z0, float z1, float height) => to.Add(new BoxCollider
    {
        Center = new Vector3(x0 + x1, height, z0 + z1) / 2,
        Size = Vector3.Abs(new Vector3(x1 - x0, height, z1 - z0)),
    });

    private static void Draw(MeshBuilder b)
    {
        b.Flags = EVertexFlags.NO_OUTLINE;
        // SEA must be negative, as its negation is the height. The top lies at -0.2, exactly where
        // the paving slab begins.
        b.Box(new Vector3(0, SEA / 2 - 0.2f, MIDDLE), new Vector3(2 * HALF_WIDTH - 0.04f, -SEA, DEPTH - 0.04f),
            s_stone.Shade(0.85f));
        DrawMasonry(b);
        // The checker holds for the paving and the lawns, until the flags are set anew for the
        // avenue.
        b.Flags |= EVertexFlags.CHECKER;
        b.Box(new Vector3(0, -0.1f, MIDDLE), new Vector3(2 * HALF_WIDTH - KERB, 0.2f, DEPTH - 0.1f), s_paving);
        // Flat layers rise in small steps, lawns at 0.01, avenue at 0.015 and gangway at 0.02, so
        // that no two share a plane and flicker.
        b.Mirrored(() => Patch(b, new Vector2(6, -0.7f), new Vector2(6.6f, 4.1f), 0.01f, s_lawn));
        Patch(b, new Vector2(6.2f, 13.4f), new Vector2(6.2f, 5.6f), 0.01f, s_lawn);

        b.Flags = EVertexFlags.NO_OUTLINE;
        DrawAvenue(b);
        DrawJetty(b);
        var gangway = new Vector3(0, 0.02f, NORTH + GANGWAY / 2);
        // The extra 0.5 of length tucks the boards 0.25 under or over at each end, so no gap
        // shows.
        HarbourProps.Planks(b, gangway, new Vector2(3.4f, GANGWAY + 0.5f), 9, s_planks, isCrosswise: true);

        // Outlines come back for the kerbs and the gangway's rails.
        b.Flags = default;
        b.Mirrored(() =>
        {
            b.Box(new Vector3(HALF_WIDTH - KERB / 2, 0.05f, MIDDLE), new Vector3(KERB, 0.5f, DEPTH), s_stone);
            // These kerbs run from x 1.5 to 10 and, mirrored, leave an opening 3 wide for the
            // jetty and the gangway.
            foreach (float z in new[] { SOUTH + KERB / 2, NORTH - KERB / 2 })
                b.Box(new Vector3((HALF_WIDTH + JETTY_HALF_WIDTH) / 2, 0.05f, z),
                    new Vector3(HALF_WIDTH - JETTY_HALF_WIDTH, 0.5f, KERB), s_stone);
            b.Box(gangway + new Vector3(1.75f, 0.23f, 0), new Vector3(0.2f, 0.6f, GANGWAY), HarbourProps.WOOD);
        });
    }

    // The avenue, with its trail of paw prints, leads from the arrival to the zoo; lanes branch off to the other doors.
    private static void DrawAvenue(MeshBuilder b)
    {
        Patch(b, new Vector2(0, MIDDLE), new Vector2(3, DEPTH), 0.015f, s_avenue);
        // Runs from x -6.5 to 6.5, past the slot seller at -5 and the wardrobe at 5. The next lane
        // reaches from -7.6 to 0.4, so it ends inside the avenue.
        Patch(b, new Vector2(0, SLOT_SELLER.Z - 2.3f), new Vector2(13, 2.2f), 0.015f, s_avenue);
        Patch(b, new Vector2(-3.6f, ARENA_GATE.Z - 2.8f), new Vector2(8, 2.2f), 0.015f, s_avenue);
        using (b.At(Vector3.UnitY * 0.02f, new Vector3(90, 0, 0)))
        {
            // The discs and the star share a centre, and each is thicker than the one before, so
            // it shows on top.
            b.Prism(Outlines.Ellipse(new Vector2(2.2f), 24), 0.004f, Palette.CREAM);
            b.Prism(Outlines.Ellipse(new Vector2(1.95f), 24), 0.012f, Palette.SKY);
            b.Prism(Outlines.Star(4, 1.8f, 0.45f), 0.024f, Palette.CREAM);
        }

        for (int step = 0; step < 9; step++)
        {
            // Prints alternate 0.45 to each side, from z 3.4 to 17, and stop short of the gate at
            // 19.
            using (b.At(new Vector3(step % 2 == 0 ? -0.45f : 0.45f, 0.03f, 3.4f + step * 1.7f), new Vector3(90, 0, 0)))
                HarbourProps.Paw(b, Vector3.Zero, 0.85f, Palette.CREAM);
        }
    }

    private static void DrawJetty(MeshBuilder b)
    {
        var middle = new Vector3(0, 0, (SOUTH + JETTY_END) / 2);
        var size = new Vector2(2 * JETTY_HALF_WIDTH, SOUTH - JETTY_END);
        HarbourProps.Planks(b, middle, size, 9, s_planks, isCrosswise: true);
        b.Flags = default;
        // The beam's top is at -0.02, just under the boards, so the two don't flicker.
        b.Box(middle.WithY(-0.2f), new Vector3(size.X, 0.36f, size.Y), HarbourProps.WOOD);
        b.Mirrored(() =>
        {
            foreach (float z in new[] { JETTY_END + 0.1f, SOUTH - 1.3f })
                b.Cylinder(new Vector3(JETTY_HALF_WIDTH, SEA, z), new Vector3(JETTY_HALF_WIDTH, 0.6f, z), 0.24f,
                    HarbourProps.WOOD, 8);
        });
        // Draw goes on with the gangway's boards, which are to have no outline.
        b.Flags = EVertexFlags.NO_OUTLINE;
    }

    // Only the south wall is ever seen.
    private static void DrawMasonry(MeshBuilder b)
    {
        for (int course = 0; course < 3; course++)
        {
            // Odd courses start 1 further in, half the spacing of 2, so joints don't line up: ten
            // stones from -9 to 9, then nine from -8 to 8.
            for (float x = -HALF_WIDTH + 1 + course % 2; x <= HALF_WIDTH - 1; x += 2)
                b.Box(new Vector3(x, -0.7f - course * 0.9f, SOUTH), new Vector3(1.86f, 0.78f, 0.1f),
                    s_stone.Shade(1.08f - course * 0.07f));
        }
    }

    /// <summary>A flat rectangle with its corners cut off.</summary>
    private static void Patch(MeshBuilder b, Vector2 centre, Vector2 size, float height, Color color)
    {
        const float CUT = 0.5f;
        (float x, float z) = (size.X / 2, size.Y / 2);
        // Half of the eight corners, in order; the other half are these negated, which carries on
        // round the outline. Both sides of size must be longer than 1, twice the cut, or corners
        // would cross.
        Vector2[] half = [new(x, CUT - z), new(x, z - CUT), new(x - CUT, z), new(CUT - x, z)];
        b.Polygon([.. half.Concat(half.Select(corner => -corner)).Select(corner => (centre + corner).OnGround(height))],
            Vector3.UnitY, color);
    }

    private static MeshData Foam()
    {
        Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int i = 0; i < corners.Length; i++)
        {
            for (int toSea = 0; toSea <= 1; toSea++)
            {
                // Each corner gives two vertices, one on the quay's edge and one FOAM_WIDTH
                // further out on both axes. The second texture coordinate runs from 0 at the wall
                // to 1 at sea.
                Vector2 place =
                    corners[i] * (new Vector2(HALF_WIDTH, DEPTH / 2) + new Vector2(toSea * FOAM_WIDTH)) + Vector2.UnitY * MIDDLE;
                vertices.Add(new Vertex(place.OnGround(SEA + 0.03f), Vector3.UnitY, Color.White, uv: new Vector2(0, toSea)));
            }

            (int here, int next) = (i * 2, (i + 1) % corners.Length * 2);
            // Even indices are at the wall, odd ones at sea. Two triangles join this corner to the
            // next, and after corner 3 the remainder leads back to vertex 0, which closes the
            // ring.
            indices.AddRange(here, here + 1, next + 1, here, next + 1, next);
        }

        return new MeshData([.. vertices], [.. indices]);
    }
}
