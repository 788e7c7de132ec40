using SkiaSharp;

namespace Content;

/// <summary>An island as the sea chart shows it: its true coast and paths from a slant, under a few oversized props.</summary>
public static class IslandPicture
{
    public static readonly Vector2 SIZE = new(290, 250);

    private const float SAMPLE_STEP = 2;

    /// <summary>Land and paths are drawn bolder than they are, so that they read at this size.</summary>
    private const float BOLDNESS = 1.5f;
    private const float CLIFF_HEIGHT = 11;
    private const float PROP_SCALE = 7;
    private const float PROP_SPACING = 21;
    private const int TALL_PROPS = 20;
    private const int ALL_PROPS = 30;

    /// <summary>The part of the picture that the land fills, from its top left.</summary>
    private static readonly Rect s_land = new(18, 34, 254, 176);

    private static readonly Dictionary<IslandPlan, Sprite> s_pictures = [];

    public static Sprite Of(IslandPlan plan) =>
        s_pictures.GetValueOrDefault(plan) ?? (s_pictures[plan] = new Sprite(plan.Id, SIZE, canvas => Paint(plan, canvas)));

    /// <summary>Where a place of the island lies in its picture, from the picture's centre with y upwards.</summary>
    public static Vector2 PointOf(IslandPlan plan, Vector2 place) => (Projection(plan)(place) - SIZE / 2) * new Vector2(1, -1);

    private static Func<Vector2, Vector2> Projection(IslandPlan plan)
    {
        Rect land = plan.AreaOf(plan.Map.Land, BOLDNESS);
        return place => s_land.Center + (place - land.Center) / land.Size * s_land.Size * new Vector2(1, -1);
    }

    private static void Paint(IslandPlan plan, SKCanvas canvas)
    {
        Func<Vector2, Vector2> project = Projection(plan);
        var brush = new MapBrush(canvas, project);
        Rect area = plan.AreaOf(plan.Map.Land, 2 * IslandMap.CELL);
        using SKPath coast = brush.Trace(area, SAMPLE_STEP, place => plan.Shape.LandDepth(place) + BOLDNESS);

        Biome biome = plan.Biome;
        brush.Fill(coast, Palette.WHITE.WithAlpha(0.3f), grow: 16, drop: CLIFF_HEIGHT);
        brush.Fill(coast, biome.Foam, grow: 8, drop: CLIFF_HEIGHT);
        foreach ((Color color, float grow) in (ReadOnlySpan<(Color, float)>)[(Palette.INK, 3.5f), (biome.Cliff, 1)])
        {
            for (float drop = CLIFF_HEIGHT; drop >= 0; drop -= CLIFF_HEIGHT / 4)
                brush.Fill(coast, drop == CLIFF_HEIGHT && grow == 1 ? biome.CliffDeep : color, grow, drop);
        }

        brush.Fill(coast, biome.GroundEdge, grow: 1, drop: 2);
        brush.Fill(coast, biome.GroundEdge, grow: 1);
        brush.PaintGround(plan, coast, area, SAMPLE_STEP, BOLDNESS / 2);
        brush.PaintProps(ChooseProps(plan, project), PROP_SCALE);
    }

    private static List<PropSpot> ChooseProps(IslandPlan plan, Func<Vector2, Vector2> project)
    {
        var rng = new Rng(plan.Seed);
        List<PropSpot> spots = [];
        foreach (PropSpot landmark in plan.Landmarks().OrderByDescending(spot => spot.Prop.Height))
            TryAdd(landmark);

        (Prop[] tall, Prop[] low) = (plan.Props(EScatter.TALL), plan.Props(EScatter.LOW));
        foreach (Vector2Int cell in plan.Map.Land.Except(plan.PathCells).OrderBy(_ => rng.Value))
        {
            Prop[] choice = spots.Count < TALL_PROPS ? tall : low;
            if (choice.Length > 0 && spots.Count < ALL_PROPS)
                TryAdd(new PropSpot(choice[rng.Range(0, choice.Length)], plan.CentreOf(cell).OnGround(), 0, rng.Range(0.9f, 1.15f)));
        }

        return spots;

        void TryAdd(PropSpot spot)
        {
            // Shrunk where it would stand out of the top of the picture.
            Vector2 foot = project(spot.Position.XZ());
            float headroom = (foot.Y - 4) / (spot.Prop.Height * PROP_SCALE);
            if (spots.TrueForAll(other => Vector2.Distance(project(other.Position.XZ()), foot) > PROP_SPACING))
                spots.Add(spot with { Scale = MathF.Min(spot.Scale, headroom) });
        }
    }
}
