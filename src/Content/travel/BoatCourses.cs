/*
 * Builds the template of one course as a tree of objects under a single root, with z running from
 * the start to the finish. Template lays the coins and buoys, then the finish gate at the course's
 * length, then the scenery beside and beyond it. The scenery takes its props, colours and seed
 * from the island that the course leads to. AddModel makes each visible piece and returns it, so
 * that colliders, behaviours or further models can be hung on it.
 */
namespace Content;

/// <summary>Builds a course: its coins between two rows of buoys, the finish line, and a foretaste of the island ahead.</summary>
public static class BoatCourses
{
    private const float COIN_SCALE = 1.7f;
    private const float COIN_HEIGHT = 1.1f;
    private const float COIN_REACH = 0.65f;
    private const float COIN_SPIN = 170;
    private const float BUOY_SPACING = 11;
    private const float ISLET_SPACING = 21;
    private const float ISLET_RADIUS = 3.6f;
    private const float SHORE_RADIUS = 17;

    /// <summary>From the finish line to the shore ahead: more than the boat sails before the screen is covered.</summary>
    private const float SHORE_DISTANCE = 34;

    public static SceneObject Template(BoatCourse course, IslandPlan destination)
    {
        var root = SceneObject.Template(course.Name);
        foreach ((CoinType type, Vector3 position) in course.Coins)
            AddCoin(root, type, position);
        // Stops at least half a spacing short of the gate, so that no buoy crowds it: a length of
        // 62 puts the last pair at 55.
        for (float z = 0; z < course.Length - BUOY_SPACING / 2; z += BUOY_SPACING)
        {
            AddModel(root, BoatRunModels.Buoy, new Vector3(-BoatRunModels.GATE_HALF_WIDTH, 0, z));
            AddModel(root, BoatRunModels.Buoy, new Vector3(BoatRunModels.GATE_HALF_WIDTH, 0, z));
        }

        AddFinishLine(root, course.Length);
        AddScenery(root, course.Length, destination);
        return root;
    }

    private static SceneObject AddModel(SceneObject parent, Mesh mesh, Vector3 position, float scale = 1)
    {
        SceneObject model = parent.AddChild(mesh.Name, position);
        model.Transform.LocalScale = new Vector3(scale);
        model.Add(new MeshRenderer { Mesh = mesh });
        return model;
    }

    private static void AddCoin(SceneObject course, CoinType type, Vector3 position)
    {
        SceneObject coin = course.AddChild($"{type} coin", position.WithY(COIN_HEIGHT));
        var reach = coin.Add(new SphereCollider { IsTrigger = true, Radius = COIN_REACH });
        coin.Add(new MinigameCoin { m_coinType = type, m_collider = reach });
        // The model is a child of its own, so neither its scale nor its spin touches the collider
        // on the coin.
        SceneObject model = AddModel(coin, CoinTemplates.MeshOf(type), Vector3.Zero, COIN_SCALE);
        // The starting angle follows z: coins in one row face alike, and the next row is turned
        // 3.4 * 6 = 20.4 degrees further, so a line of coins spins as a wave.
        model.Transform.LocalRotation = Rotations.Yaw(position.Z * 6);
        model.Add(new Rotate { m_rotationAxis = Vector3.UnitY, m_speed = COIN_SPIN, m_unscaledTime = true });
    }

    private static void AddFinishLine(SceneObject course, float z)
    {
        SceneObject gate = AddModel(course, BoatRunModels.FinishGate, Vector3.UnitZ * z);
        // Twice as wide as the band that the boat sails in, so the line cannot be slipped past at
        // the band's edge.
        gate.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2 * BoatCourse.BAND_WIDTH, 6, 1) });
        // The confetti bursts 6 beyond the line, on both sides of the middle.
        var post = new Vector3(BoatRunModels.GATE_HALF_WIDTH / 2, BoatRunModels.GATE_HEIGHT / 4, 6);
        gate.Add(new BoatFinishLine
        {
            m_celebrationFX =
                [Effects.Attach(gate, "boat_confetti", post), Effects.Attach(gate, "boat_confetti", post with { X = -post.X })],
        });
    }

    private static void AddScenery(SceneObject course, float length, IslandPlan destination)
    {
        // One generator serves the whole scenery, including Plant, so an island looks the same
        // each time. An extra draw anywhere shifts all that follow.
        var rng = new Rng(destination.Seed);
        Prop[] tall = destination.Props(EScatter.TALL);
        Prop[] low = destination.Props(EScatter.LOW);
        Mesh islet = BoatRunModels.Islet(destination.Biome, ISLET_RADIUS);
        int side = 1;
        for (float z = ISLET_SPACING; z < length + ISLET_SPACING / 2; z += ISLET_SPACING, side = -side)
        {
            // An islet's shallows reach 3.6 + 2.2 = 5.8 from its centre, so even at 12.5 they end
            // at 6.7, just outside the buoys at 6.4.
            SceneObject ground = AddModel(course, islet, new Vector3(side * rng.Range(12.5f, 15), 0, z));
            Plant(ground, tall, 2, ISLET_RADIUS / 2, 1);
            Plant(ground, low, 2, ISLET_RADIUS * 0.8f, 1);
        }

        // The centre lies a full radius beyond SHORE_DISTANCE, which puts the near edge of the
        // ground at that distance from the line.
        SceneObject shore = AddModel(
            course, BoatRunModels.Islet(destination.Biome, SHORE_RADIUS), Vector3.UnitZ * (length + SHORE_DISTANCE + SHORE_RADIUS));
        Plant(shore, tall, 11, SHORE_RADIUS * 0.8f, 1.6f);
        // The tallest landmark stands at double size in the middle of the shore, inside the ring
        // of tall props.
        if (destination.Landmarks().Select(spot => spot.Prop).MaxBy(prop => prop.Height) is { } landmark)
        {
            SceneObject model = AddModel(shore, landmark.Mesh, Vector3.UnitY * BoatRunModels.ISLET_HEIGHT, 2);
            landmark.Motion?.AddTo(model);
        }

        // Spreads the props evenly on a ring from a random first angle; eleven stand about 33
        // degrees apart. They are lifted by ISLET_HEIGHT because the ground's origin is at the
        // water. With no props to choose from, nothing is planted.
        void Plant(SceneObject ground, Prop[] choice, int count, float radius, float scale)
        {
            float turn = rng.Range(0, 360f);
            for (int i = 0; i < count && choice.Length > 0; i++)
            {
                Vector3 place = Rotations.Yaw(turn + i * 360f / count).Rotate(Vector3.UnitZ) * radius;
                AddModel(ground, choice[rng.Range(0, choice.Length)].Mesh, place.WithY(BoatRunModels.ISLET_HEIGHT),
                    scale * rng.Range(0.85f, 1.2f));
            }
        }
    }
}
