namespace Content;

/// <summary>Builds the sign of a section for sale: a pad to stand on, before a padlocked barrier at the water's edge.</summary>
public static class PriceSigns
{
    private const float PAD_WIDTH = 140;
    private const float PAD_LENGTH = 116;

    /// <summary>The pad is drawn longer than it is laid out, since the camera foreshortens the ground.</summary>
    private const float STRETCH = 1.2f;
    private const float PAD_HEIGHT = 0.06f;
    private const float PAD_RADIUS = 1.75f;

    /// <summary>Over the pad and the bars of the creatures that crowd onto it, below the damage figures and the hints.</summary>
    private const int FIGURE_ORDER = 1;

    private const float TRIGGER_HEIGHT = 4;
    private const float TO_EDGE = 2.25f;
    private const float SEARCH_STEP = 0.1f;

    /// <summary>A barrier on the camera's side would hide the price, so the pad lies this much further from it.</summary>
    private const float BARRIER_SHADOW = 1.2f;

    /// <summary>The map multiplies the pad's offset, which takes the price out to sea, clear of the heal buttons.</summary>
    private const float MAP_LEVER = 2.1f;

    private static readonly Mesh s_barrier = LazyMesh.Standing("Barrier", 2, 1.4f, Barrier);
    private static readonly Mesh s_padlock = LazyMesh.Standing("Padlock", 0.6f, 1, Padlock);

    public static void Build(SectionSite seller, SectionEntry sold)
    {
        Gate gate = seller.Island.Plan.GateOf(sold);
        Vector2 edge = gate.Position;
        while (seller.Island.Plan.Shape.Depth(seller.Entry, edge) > 0)
            edge += gate.Direction * SEARCH_STEP;
        float toEdge = TO_EDGE + BARRIER_SHADOW * MathF.Max(-gate.Direction.Y, 0);
        Vector2 centre = edge - gate.Direction * toEdge;
        seller.Island.Clearings.Add(new Clearing(centre, PAD_RADIUS + 1, IsBare: true));

        var place = new SceneObject($"Gate to {sold.Id}", seller.RisingPart.Transform);
        place.Transform.Position = centre.OnGround();
        SceneObject sign = place.AddChild("Sign");
        Vector3 toBarrier = gate.Direction.OnGround() * (toEdge - 0.3f);
        SceneObject barrier = sign.AddChild("Barrier", toBarrier);
        barrier.Transform.Forward = gate.Direction.OnGround();
        barrier.Add(new MeshRenderer { Mesh = s_barrier });
        sign.AddChild("Padlock", toBarrier + new Vector3(0, 0.85f, -0.16f)).Add(new MeshRenderer { Mesh = s_padlock });

        var unlocker = sign.Add(new SectionUnlocker
        {
            m_sectionId = sold.Id,
            m_canDisplayFTUE = sold.Hint,
            m_goldIcon = Sprite.Icon("coin"),
            m_vivarixIcon = Sprite.Icon("paw"),
            m_wall = BuildWall(place, toBarrier),
            m_unlockFX = Effects.Attach(place, "section_unlock"),
            m_moneyFXAnchor = sign.AddChild("Coins", gate.Direction.OnGround(0.1f)).Add<MoneyFXAnchor>(),
        });
        BuildPad(unlocker, gate.Direction.OnGround() * MAP_LEVER,
            isBehindArch: seller.Entry.Things.Any(thing => thing.Kind == OpeningArch.KIND));
        SceneObject trigger = sign.AddChild("Trigger");
        trigger.Layer = Layers.TRIGGER;
        trigger.Add(new PadReach
        {
            m_trigger = trigger.Add(new BoxCollider { IsTrigger = true }),
            m_padHalfSize = new Vector2(PAD_WIDTH, PAD_LENGTH * STRETCH) * (WorldCanvas.UNIT / 2),
            m_padHeight = PAD_HEIGHT,
            m_triggerHeight = TRIGGER_HEIGHT,
        });
        trigger.Add<SectionUnlockerTrigger>();
    }

    private static BoxCollider BuildWall(SceneObject place, Vector3 toBarrier)
    {
        SceneObject wall = place.AddChild("Wall", toBarrier);
        wall.Layer = Layers.OBSTACLE;
        wall.Transform.Forward = toBarrier;
        return wall.Add(new BoxCollider { Size = new Vector3(4, 8, 1), Center = Vector3.UnitZ * 0.4f });
    }

    private static void BuildPad(SectionUnlocker unlocker, Vector3 seaward, bool isBehindArch)
    {
        SceneObject pivot = unlocker.SceneObject.AddChild("Pivot", -seaward);
        Canvas canvas = unlocker.m_canvas = WorldCanvas.Create("Pad", pivot.Transform, order: -1);
        canvas.IgnoresDepth = false;
        canvas.Transform.LocalPosition = seaward.WithY(PAD_HEIGHT);
        RectTransform pad = canvas.AddFace();
        pad.LocalScale *= new Vector3(1, STRETCH, 1);
        RectTransform face = pad;

        // A new player has one thing to do at a time: the first price shows once the first fight has paid for it,
        // and the one behind the arch once the arch is passed.
        if (unlocker.m_canDisplayFTUE)
            face = face.AddGroup("Price").With(new DisableUntilXVictory()).Rect();
        else if (isBehindArch)
            face = face.AddGroup("Price").With(new DisableInFTUE()).Rect();

        Image panel = face.AddImage(Sprite.Panel(new PanelStyle { Radius = 26, LipHeight = 5 }), PAD_WIDTH, PAD_LENGTH, Palette.CREAM);
        canvas.With(new StaysInSight { m_face = pad, m_words = panel, m_isMapMarker = true });
        Image well = face.AddImage(Shapes.Flat(18), PAD_WIDTH - 20, PAD_LENGTH - 24, Palette.DUSK).At(EAlignment.CENTRE, 0, 2);
        unlocker.m_progressBar = well.AddGroup("Progress")
            .With(new SignProgress { Color = Color.White.WithAlpha(0), HitTarget = false });

        // The team crowds onto the pad behind the player, so what it asks for is drawn over whoever stands there.
        RectTransform figure = well.AddGroup("Figure");
        figure.With(new Canvas { OverrideSorting = true, IgnoresDepth = true, SortingOrder = FIGURE_ORDER });
        unlocker.m_resourceIcon = figure.AddIcon("coin", 42).At(EAlignment.CENTRE, 0, 20);
        unlocker.m_text = figure.AddText("", 38).Sized(PAD_WIDTH - 28, 46).At(EAlignment.CENTRE, 0, -22);
        unlocker.m_text.ShrinkToFit = true;
    }

    private static void Barrier(MeshBuilder mesh)
    {
        const int STRIPES = 7;
        const float STRIPE = 0.5f;
        mesh.Mirrored(() =>
        {
            mesh.Cylinder(new(1.8f, -0.3f, 0), new(1.8f, 1.1f, 0), 0.16f, VillageProps.DARK_WOOD, sides: 7);
            mesh.Sphere(new(1.8f, 1.2f, 0), 0.21f, Palette.GOLD, sides: 7);
        });
        for (int i = 0; i < STRIPES; i++)
            mesh.Box(new((i - STRIPES / 2) * STRIPE, 0.78f, 0), new(STRIPE, 0.3f, 0.16f), i % 2 == 0 ? Palette.RED : Color.White);
    }

    private static void Padlock(MeshBuilder mesh)
    {
        using MeshBuilder.Scope tilted = mesh.At(Vector3.Zero, new(20, 0, 0));
        using (mesh.At(new(0, 0.34f, 0), new(90, 0, 0)))
            mesh.Torus(Vector3.Zero, 0.25f, 0.08f, Color.Rgb(0xDDE1EE), sides: 12);
        mesh.RoundedBox(Vector3.Zero, new(0.82f, 0.66f, 0.36f), 0.13f, Palette.GOLD);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Ellipsoid(new(0, 0, -0.18f), new(0.08f, 0.15f, 0.03f), Palette.INK, sides: 7);
    }
}
