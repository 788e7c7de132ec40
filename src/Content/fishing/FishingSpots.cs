namespace Content;

/// <summary>One creature that a spot may hold.</summary>
/// <param name="Strength">How much of the meter it drains in a second; a tap fills 0.07.</param>
/// <param name="Size">Of its shadow.</param>
public sealed record FishingCatch(string Species, float Power, int Weight = 1, bool Boss = false, float Strength = 0.1f, float Size = 0.5f);

/// <summary>A fishing spot: a deck on the shore with bubbles in the water before it.</summary>
public static class FishingSpots
{
    private const float TRIGGER_RADIUS = 2;
    private const float METER_PER_TAP = 0.07f;

    private static readonly Vector3 s_bubbles = new(0, FishingSpot.WATER_HEIGHT, 5);
    private static readonly Texture s_shadow = Art.Drawing("fish_shadow", 256, 80).ToTexture(256, 80);
    private static readonly Mesh s_deck = LazyMesh.Of("Fishing deck", new Bounds(Vector3.Zero, new Vector3(6)), Deck);
    private static readonly Mesh s_arrow = LazyMesh.Of("Guide arrow", new Bounds(Vector3.Zero, new Vector3(3)), Arrow, detail: 2);

    private static readonly AnimatorController s_bob =
        new(new AnimatorState("Bob", new AnimationClip(0.9f, (pose, t) => pose[0].Move.Y = 0.3f * Phases.Wave(t), Loops: true)));

    /// <summary>The root stands about a unit from the shore's edge and faces open water, 13 deep and 6 wide.</summary>
    public static FishingSpot Build(SceneObject root, IEnumerable<FishingCatch> catches)
    {
        root.Layer = Layers.TRIGGER;
        root.Add(new SphereCollider { IsTrigger = true, Radius = TRIGGER_RADIUS });

        var anchor = root.AddChild("Fish anchor");
        var arrow = root.AddChild("Guide", Vector3.UnitY * 3.2f);
        arrow.Add(new MeshRenderer { Mesh = s_arrow });
        arrow.Add(new Animator { Controller = s_bob });
        var deck = root.AddChild("Deck");
        deck.Add(new MeshRenderer { Mesh = s_deck });
        var sky = new Material(Shader.Sky);
        return root.Add(new FishingSpot
        {
            m_spawner = AddSpawner(root, catches),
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

    /// <summary>It lies inland, since a catch that the player runs from roams about it.</summary>
    private static FishingSpawner AddSpawner(SceneObject root, IEnumerable<FishingCatch> catches)
    {
        var spawner = new FishingSpawner { Enabled = false, m_spawnArea = new Circle { Radius = 1.5f } };
        foreach (FishingCatch fish in catches)
        {
            Mob species = KeshLibCore.Get<MobReferenceManager>().GetMobForId(fish.Species)
                ?? throw new AssetException("islands", $"catches: there is no species {fish.Species}");
            spawner.m_customMobsToSpawn.Add(new FishMobSpawnInfo(species, fish.Power, fish.Boss, fish.Strength, fish.Size), fish.Weight);
        }

        if (spawner.m_customMobsToSpawn.TotalWeight <= 0)
            throw new AssetException("islands", "catches: a fishing spot holds no fish");
        return root.AddChild("Catch", -Vector3.UnitZ * 2.5f).Add(spawner);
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
        b.Cylinder(new(1.75f, 0, -0.5f), new(1.75f, 1.6f, -0.5f), 0.08f, post, 6);
        using (b.At(new(1.75f, 1.75f, -0.5f), new(0, 45, 0)))
        {
            b.Ellipsoid(Vector3.Zero, new(0.55f, 0.36f, 0.22f), fish);
            b.Prism([new(0.4f, 0), new(0.9f, -0.34f), new(0.9f, 0.34f)], 0.12f, fish);
            b.Capsule(new(-0.28f, 0.1f, -0.15f), new(-0.28f, 0.1f, 0.15f), 0.07f, Palette.INK, 6);
        }
    }

    private static void Arrow(MeshBuilder b)
    {
        b.Flags = EVertexFlags.GLOSS;
        b.Cone(Vector3.UnitY * 0.7f, Vector3.Zero, 0.6f, Palette.GOLD);
        b.Cylinder(Vector3.UnitY * 0.7f, Vector3.UnitY * 1.4f, 0.26f, Palette.GOLD);
    }
}
