namespace Content;

/// <summary>A fishing spot: a deck on the shore with bubbles in the water before it.</summary>
public static class FishingSpots
{
    private const float TRIGGER_RADIUS = 2;
    private const float SHORE_MARGIN = 1.2f;
    private const float CLEARING = 3.5f;
    private const float SHORE_CLEARING = 7;
    private const float CAST_LENGTH = 6;
    private const float METER_PER_TAP = 0.07f;

    /// <summary>In water darker than this a shadow cannot be seen, so the fish glows.</summary>
    private const float DARK_WATER = 0.45f;

    private static readonly Vector3 s_bubbles = new(0, FishingSpot.WATER_HEIGHT, 4.4f);
    private static readonly Texture s_shadow = Art.Drawing("fish_shadow", 256, 80).ToTexture(256, 80);
    private static readonly Mesh s_deck = LazyMesh.Of("Fishing deck", new Bounds(Vector3.Zero, new Vector3(6)), Deck);

    /// <summary>It holds its species at each of its levels: the higher, the rarer, larger and harder to reel in.</summary>
    public static void Place(Placement spot)
    {
        var fields = spot.Read<Fields>();
        if (fields.Levels is not [> 0 and var lowest, var highest] || highest < lowest)
            throw spot.Fault("levels", "it must be a lowest and a highest level");

        Mob species = spot.Species(fields.Species);
        spot.MoveToShore(SHORE_MARGIN);
        if (spot.Plan.Shape.LandDepth(spot.Root.Transform.TransformPoint(Vector3.UnitZ * CAST_LENGTH).XZ()) > 0)
            throw spot.Fault("turn", "the float would come down on land");

        spot.Clearing = CLEARING;
        foreach (float ahead in (float[])[-CLEARING, CLEARING, 2 * CLEARING])
            spot.Site.Island.Clearings.Add(
                new Clearing(spot.Root.Transform.TransformPoint(Vector3.UnitZ * ahead).XZ(), CLEARING));
        // Trees along the shore beside the deck would stand between it and whoever walks up the coast to it.
        spot.Site.Island.Clearings.Add(new Clearing(spot.Root.Transform.Position.XZ(), SHORE_CLEARING));

        var catches = new WeightedPool<FishMobSpawnInfo>();
        for (int level = lowest; level <= highest; level++)
        {
            float heft = (level - lowest + 0.5f) / (highest - lowest + 1);
            float strength = fields.Strength * (0.6f + 0.8f * heft), size = 0.4f + 0.3f * heft;
            catches.Add(new FishMobSpawnInfo(species, level, fields.Boss, strength, size), weight: highest - level + 2);
        }

        FishingSpot fishing = Build(spot.Root, catches);
        Biome biome = spot.Plan.Biome;
        if (MathF.Max(biome.Water.R, MathF.Max(biome.Water.G, biome.Water.B)) < DARK_WATER)
        {
            fishing.m_fishColor = biome.Foam.WithAlpha(fishing.m_fishColor.A);
        }
    }

    /// <summary>The root stands about a unit from the shore's edge and faces open water, 13 deep and 6 wide.</summary>
    public static FishingSpot Build(SceneObject root, WeightedPool<FishMobSpawnInfo> catches)
    {
        Placement.AddTrigger(root, TRIGGER_RADIUS);
        var anchor = root.AddChild("Fish anchor");
        var arrow = GuideArrow.Add(root, Vector3.UnitY * 3.2f);
        var deck = root.AddChild("Deck");
        deck.Add(new MeshRenderer { Mesh = s_deck });
        var sky = new Material(Shader.Sky);
        return root.Add(new FishingSpot
        {
            // It lies inland, since a catch that the player runs from roams about it.
            m_spawner = root.AddChild("Catch", -Vector3.UnitZ * 2.5f).Add(new FishingSpawner
            {
                Enabled = false,
                m_spawnArea = new Circle { Radius = 1.5f },
                m_customMobsToSpawn = catches,
            }),
            m_cameraSwitchTransition = Transitions.Circle,
            m_fishAnchor = anchor.Transform,
            m_fish = anchor.AddChild("Shadow").Add(new SpriteRenderer
            {
                Size = new Vector2(8, 2.5f),
                SharedMaterial = new Material(Shader.Transparent) { MainTexture = s_shadow },
            }),
            m_fishColor = Color.Rgb(0x14265C).WithAlpha(0.75f),
            m_fishingSkybox = sky,
            m_fogColor = sky.GetColor("_HorizonColor"),
            m_rippleIdleFX = Effects.Attach(root, "ripples"),
            m_nibbleFX = Effects.Attach(root, "ripple"),
            m_bubbleFX = Effects.Attach(root, "bubbles", s_bubbles, 1.3f),
            m_biteFX = Effects.Attach(root, "splashing", scale: 0.6f),
            m_hookFX = Effects.Attach(root, "splash"),
            m_panicFX = Effects.Attach(root, "splashing", scale: 0.8f),
            m_ftueArrow = arrow,
            m_props = deck,
            m_touchStrength = METER_PER_TAP,
        });
    }

    private static void Deck(MeshBuilder b)
    {
        Color post = Color.Rgb(0x9A5F34), pail = Color.Rgb(0x5FB4F0), fish = Color.Rgb(0xFF9A2E);
        Color[] planks = [Color.Rgb(0xE8B778), Color.Rgb(0xD9A462)];
        for (int i = 0; i < 6; i++)
            b.Box(new(0, -0.05f, i * 0.5f - 1), new(2.6f + i % 2 * 0.14f, 0.16f, 0.46f), planks[i % 2]);
        b.Mirrored(() =>
        {
            b.Cylinder(new(1.25f, -1.6f, 1.6f), new(1.25f, 0.55f, 1.6f), 0.16f, post, 7);
            b.Torus(new(1.25f, 0.3f, 1.6f), 0.17f, 0.06f, Palette.CREAM, 7);
        });
        b.Frustum(new(-0.95f, 0, 0.7f), new(-0.95f, 0.5f, 0.7f), 0.24f, 0.32f, pail, 9);
        b.Cylinder(new(-0.95f, 0.45f, 0.7f), new(-0.95f, 0.51f, 0.7f), 0.26f, Color.Rgb(0x2A63B8), 9);

        // A wooden fish on a pole says what the place is for.
        b.Cylinder(new(-2.1f, 0, -0.2f), new(-2.1f, 1.4f, -0.2f), 0.08f, post, 6);
        using (b.At(new(-2.1f, 1.55f, -0.2f), new(0, 135, 0)))
        {
            b.Ellipsoid(Vector3.Zero, new(0.55f, 0.36f, 0.22f), fish);
            b.Prism([new(0.4f, 0), new(0.9f, -0.34f), new(0.9f, 0.34f)], 0.12f, fish);
            b.Capsule(new(-0.28f, 0.1f, -0.15f), new(-0.28f, 0.1f, 0.15f), 0.07f, Palette.INK, 6);
        }
    }

    /// <param name="Strength">How much of the meter a middling fish drains in a second.</param>
    private sealed record Fields(string Species, int[] Levels, float Strength = 0.1f, bool Boss = false);
}
