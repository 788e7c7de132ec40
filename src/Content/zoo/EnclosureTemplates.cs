/*
 * Assembles the template of one enclosure: a pen with its ground, its decor by level, a coin view,
 * a fence and the spots where creatures stand. Build creates the parts under the pen, gives their
 * renderers the shared material and then hands them to the Enclosure component. Creatures on land
 * stand in a grid of three rows, without the places that the pond covers, and one more spot lies
 * in the pond. Positions are local to the pen, with its front at negative z.
 */
namespace Content;

/// <summary>Makes a zone's entry in the zoo's table into one section of the ship.</summary>
internal static class EnclosureTemplates
{
    /// <summary>
    /// ZooFences takes the line of the fence from these two, so ground, fence and wandering ranges
    /// change together.
    /// </summary>
    public const float HALF_WIDTH = 5.5f;
    public const float HALF_DEPTH = 4.5f;

    private const float ROW_HALF_WIDTH = 3.9f;
    private const float BACK_DECOR_Z = 2.9f;
    private const float MAX_WANDER = 2;
    private const float BODY_ROOM = 0.45f;
    private const float SPAWN_RADIUS = 0.25f;
    private const float POND_RADIUS = 1.55f;
    private const int POND_SIDES = 16;
    private const int POND_STONES = 7;

    private static readonly float[] s_rows = [-2.9f, -0.6f, 1.7f];
    private static readonly Vector3 s_pond = new(3.7f, 0, -2.7f);

    public static Enclosure Build(ZooFile table, EMobZone zone, Material material)
    {
        ZooFile.Entry entry = table.EntryOf(zone);
        var root = SceneObject.Template($"Enclosure {zone}");
        var pen = ZooScene.AddAhead(root, "Pen", ZooCamera.FOCUS_OFFSET.Z);
        pen.Add(new MeshRenderer { Mesh = ZooShip.Section });
        pen.AddChild("Ground").Add(new MeshRenderer
        {
            Mesh = LazyMesh.Of("Pen", new(Vector3.Zero, new Vector3(2 * HALF_WIDTH, 1, 2 * HALF_DEPTH)), b =>
                DrawGround(b, entry.Colors)),
        });

        // The first entry of the layout is the starting decor and is left out of m_levels below by
        // levels[1..]. The layout therefore needs at least one entry, or that range throws.
        SceneObject[] levels = [.. table.Layout.Select((decor, level) => AddLevel(pen, $"Level {level}", decor, entry))];
        var (view, text) = ZooViews.BuildCoinView(pen);
        var fence = pen.AddChild("Fence").Add<MeshRenderer>();
        // This must come after the last renderer is added under the pen, since later ones would
        // miss the material. Inactive objects are included for the same reason.
        pen.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(renderer => renderer.SharedMaterial = material);
        return root.Add(new Enclosure
        {
            m_crowdMaterial = material,
            m_enclosureIncomeFactor = entry.Income,
            m_priceForLevel = entry.Prices,
            m_availableSpots =
                [.. AddLandSpots(pen, entry.Columns), AddSpot(pen, s_pond, POND_RADIUS - BODY_ROOM, isWater: true)],
            m_levels = levels[1..],
            m_fence = fence,
            m_fenceForLevels = ZooFences.ByLevel,
            m_coinEarnedView = view,
            m_coinEarnedText = text,
        });
    }

    private static SceneObject AddLevel(SceneObject pen, string name, ZooFile.Decor[] decor, ZooFile.Entry entry)
    {
        var level = pen.AddChild(name);
        foreach (ZooFile.Decor piece in decor)
        {
            var prop = level.AddChild($"{piece.Role}", new Vector3(piece.X, 0, piece.Z));
            prop.Transform.LocalScale = new Vector3(piece.Scale);
            prop.Add(new MeshRenderer { Mesh = ZooProps.MeshFor(piece.Role, entry) });
        }

        return level;
    }

    // Nothing in a pen is solid: each creature's range ends short of the fence, the pond and the decor.
    private static IEnumerable<ZooSpot> AddLandSpots(SceneObject pen, int columns)
    {
        foreach (float z in s_rows)
        {
            for (int column = 0; column < columns; column++)
            {
                // Spreads the columns evenly from -3.9 to 3.9; four of them stand at -3.9, -1.3,
                // 1.3 and 3.9. The division needs at least two columns.
                var place = new Vector3(Maths.Lerp(-ROW_HALF_WIDTH, ROW_HALF_WIDTH, column / (columns - 1f)), 0, z);
                float toPond = Vector3.Distance(place, s_pond) - POND_RADIUS;
                // The room is the distance to the nearest of the pond, the side fence, the front
                // fence and the back decor. BODY_ROOM is added to the last because it is
                // subtracted again below, so a range may reach right up to z = 2.9.
                float room =
                    new[] { toPond, HALF_WIDTH - MathF.Abs(place.X), HALF_DEPTH + z, BACK_DECOR_Z + BODY_ROOM - z }.Min();
                // Only the pond can take a place away, as the other three distances are at least
                // 1.6. With four columns, the place at (3.9, -2.9) lies in the water and is
                // dropped, while (3.9, -0.6) is 0.56 from the pond and keeps a range of 0.11.
                if (toPond > BODY_ROOM)
                    yield return AddSpot(pen, place, MathF.Min(room - BODY_ROOM, MAX_WANDER), isWater: false);
            }
        }
    }

    /// <summary>
    /// A spot with a very small range also spawns within that range, so a creature never starts
    /// outside it.
    /// </summary>
    private static ZooSpot AddSpot(SceneObject pen, Vector3 place, float radius, bool isWater) => pen.AddChild("Spot", place)
        .Add(new ZooSpot { m_radius = radius, m_spawnRadius = MathF.Min(radius, SPAWN_RADIUS), m_isWaterSpawner = isWater });

    private static void DrawGround(MeshBuilder b, ZooFile.ZoneColors colors)
    {
        b.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.CHECKER;
        b.Box(Vector3.UnitY * -0.1f, new Vector3(2 * HALF_WIDTH, 0.2f, 2 * HALF_DEPTH), colors.Ground);
        b.Flags = EVertexFlags.NO_OUTLINE;
        // The box above has its top at height 0, and the discs rise by 0.01 each so that they
        // don't flicker against the ground or one another.
        Disc(POND_RADIUS + 0.15f, 0.01f, Color.Lerp(colors.Water, Color.White, 0.75f));
        Disc(POND_RADIUS, 0.02f, colors.Water);
        Disc(POND_RADIUS * 0.65f, 0.03f, colors.Water.Shade(0.9f));
        for (int i = 0; i < POND_STONES; i++)
        {
            // Seven stones, 29 degrees apart, run from -125 to 49 degrees along the pale rim and
            // leave the rest of the shore open. Every second one is smaller.
            Vector3 place = s_pond + Rotations.Yaw(-125 + i * 29).Rotate(Vector3.UnitZ) * (POND_RADIUS + 0.15f);
            b.Ellipsoid(place, new Vector3(0.3f, 0.2f, 0.26f) * (i % 2 == 0 ? 1 : 0.7f), colors.Stone, 6);
        }

        void Disc(float radius, float height, Color color) => b.Polygon(
            [.. Outlines.Ellipse(new Vector2(radius), POND_SIDES).Select(point => s_pond + point.OnGround(height))],
                Vector3.UnitY, color);
    }
}
