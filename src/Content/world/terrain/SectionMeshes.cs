/*
 * Builds the land and the surf of one section, with heights running from the ground at 0 to the
 * sea. Both start from Coasts, which traces the borders once and surveys each point for its
 * outward direction, beach width and roughness. BuildGround fills flat sheets for grass and paths,
 * sweeps profiles along the coasts for the lip, cliffs and beach, and adds the props underfoot.
 * BuildFoam lays a separate band from the same points, so it follows the beach. Both work in map
 * coordinates and subtract the centre from their vertices.
 */
namespace Content;

/// <summary>The ground, cliffs, beach, flowers and foam of one section, around its centre, built when first seen.</summary>
public sealed class SectionMeshes(IslandPlan plan, SectionEntry section, Vector2 centre)
{
    private const float COAST_SPACING = 1;
    private const float FOAM_WIDTH = 2.3f;
    private const float FOAM_LIFT = 0.03f;
    private const float PATH_BORDER = 0.2f;

    /// <summary>A north cliff hides the water at its foot from the camera, so the surf reaches further out there.</summary>
    private const float NORTH_SURF = 1.8f;

    /// <summary>The sheets lie just over each other, and all under the blob shadows.</summary>
    private const float SHEET = 0.008f;

    private IslandShape Shape => plan.Shape;

    private Biome Biome => plan.Biome;

    private static float Sea => Water.SEA_LEVEL;

    /// <summary>
    /// Kept after the first use, since ground and foam both need it and must agree on every point.
    /// </summary>
    private List<Shore[]> Coasts => field ??= Shape.FieldOf(section).TraceBorders(COAST_SPACING).ConvertAll(Survey);

    /// <summary>In pieces, since the camera sees only a narrow strip of any section.</summary>
    public IEnumerable<Mesh> Ground(IReadOnlyList<Clearing> bare) =>
        MeshPieces.Cut("Ground", BoundsWith(IslandShape.REACH + Biome.BeachWidth), () => BuildGround(bare));

    public Mesh Foam() => new("Foam", BoundsWith(IslandShape.REACH + NORTH_SURF + FOAM_WIDTH), BuildFoam);

    /// <summary>
    /// The margin widens the section's own area to take in what hangs out over the sea. The result
    /// is relative to the centre, like the vertices.
    /// </summary>
    private Bounds BoundsWith(float margin)
    {
        Rect area = plan.AreaOf(plan.CellsOf(section), margin);
        return Bounds.FromMinMax((area.Min - centre).OnGround(Sea), (area.Max - centre).OnGround(1));
    }

    /// <summary>Joins the same profile at every point of a coast into a band.</summary>
    private static void Sweep(MeshBuilder mesh, Shore[] coast, Func<Shore, Rib[]> profileAt)
    {
        // A profile must return the same number of ribs at every point, because neighbours are
        // joined rib by rib. The normal blends from outward to straight up by the rib's level.
        int[][] ribs = Array.ConvertAll(coast, shore => Array.ConvertAll(profileAt(shore), rib => mesh.AddVertex(
            shore.At(rib.Out, rib.Height), Vector3.Lerp(shore.Outward.OnGround(), Vector3.UnitY, rib.Level).Normalized(),
                rib.Color)));
        // The last point joins the first again, as a coast is a closed loop.
        for (int i = 0; i < ribs.Length; i++)
        {
            (int[] here, int[] next) = (ribs[i], ribs[(i + 1) % ribs.Length]);
            for (int rib = 1; rib < here.Length; rib++)
                mesh.Quad(here[rib - 1], next[rib - 1], next[rib], here[rib]);
        }
    }

    private Shore[] Survey(Vector2[] border) => [.. border.Select((place, i) =>
    {
        // The direction comes from the points on both sides, which smooths corners. It is then
        // turned a quarter: along (1, 0) gives outward (0, -1), so the borders have to be traced
        // with the land on the +y side of such a step.
        Vector2 along = (border[(i + 1) % border.Length] - border[(i + border.Length - 1) % border.Length]).Normalized();
        // A noise of 0 gives a smoothstep of 0.55, about 0.57 of the full beach width.
        float beach = Maths.SmoothStep(0.55f + Shape.Noise(place, 11) * 1.5f) * Biome.BeachWidth;
        return new Shore(place, new Vector2(along.Y, -along.X), beach, Shape.Noise(place, 1.3f));
    })];

    private MeshData BuildGround(IReadOnlyList<Clearing> bare)
    {
        // The scope lasts until the method ends, so everything below, props included, is given in
        // map coordinates.
        var mesh = new MeshBuilder { Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.CHECKER };
        using MeshBuilder.Scope local = mesh.At(-centre.OnGround());
        Field land = Shape.FieldOf(section);
        land.Fill(mesh, 0, GroundColor);
        // The smaller of two depths is positive only where both are, which keeps the patches on
        // the land.
        land.Select((place, depth) => MathF.Min(depth, PatchDepth(place))).Fill(mesh, SHEET, _ => Biome.Patch);
        Coasts.ForEach(coast => Sweep(mesh, coast, Lip));

        mesh.Flags = EVertexFlags.NO_OUTLINE;
        Field paving = land.Select((place, _) => Shape.PavingDepth(place));
        // Adding the border to the depth widens the paving by 0.2 on each side. The path itself
        // goes one sheet higher, so only that rim of the edge colour stays in view.
        paving.Select((place, depth) => MathF.Min(depth + PATH_BORDER, Shape.Depth(section, place)))
            .Fill(mesh, 2 * SHEET, _ => Biome.PathEdge);
        paving.Select((place, depth) => MathF.Min(depth, Shape.Depth(section, place))).Fill(mesh, 3 * SHEET, PathColor);
        foreach (Shore[] coast in Coasts)
        {
            // Each sweep adds its own vertices. The two cliffs meet at the ledge in the same place
            // but with different normals and colours, which gives a hard edge there.
            Sweep(mesh, coast, UpperCliff);
            Sweep(mesh, coast, LowerCliff);
            Sweep(mesh, coast, Beach);
        }

        foreach (PropSpot spot in new PropScatter(plan, section, bare).Underfoot())
        {
            // Cleared for each prop, or it would take over the flags of the cliffs or of the prop
            // before it.
            mesh.Flags = default;
            using (mesh.At(spot.Position, Vector3.UnitY * spot.Turn, spot.Scale))
                spot.Prop.Shapes(mesh);
        }

        return mesh.BuildData();
    }

    private MeshData BuildFoam()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (Shore[] coast in Coasts)
        {
            int first = vertices.Count;
            for (int i = 0; i < coast.Length; i++)
            {
                Shore shore = coast[i];
                // Facing straight north with a beach of 0.5, this is 1.8 - 0.5 = 1.3, so the foam
                // ends 3.6 past its start. A beach wider than the surf leaves 0.
                float extra = MathF.Max(shore.Outward.Y * NORTH_SURF - shore.Beach, 0);
                // The inner edge goes below 0 by the extra width, so 0 to 1 still spans exactly
                // FOAM_WIDTH at the outer edge and the foam is not stretched.
                vertices.Add(FoamVertex(shore, 0, -extra / FOAM_WIDTH));
                vertices.Add(FoamVertex(shore, extra + FOAM_WIDTH, 1));
                (int here, int next) = (first + i * 2, first + (i + 1) % coast.Length * 2);
                // Each point has two vertices, inner then outer, after those of earlier coasts.
                // The remainder is taken before doubling, so the last point links back to the
                // first.
                indices.AddRange(here, next + 1, here + 1, here, next, next + 1);
            }
        }

        return new MeshData([.. vertices], [.. indices]);
    }

    /// <summary>
    /// The band starts 0.3 inside the beach's outer rim, lifted a little above the water. No
    /// builder scope is at work here, so the centre is subtracted by hand.
    /// </summary>
    private Vertex FoamVertex(Shore shore, float pastBeach, float toSea) => new(
        shore.At(shore.Beach + 0.1f + pastBeach, Sea + FOAM_LIFT) - centre.OnGround(),
        Vector3.UnitY, Color.White, uv: new Vector2(0, toSea));

    private Color GroundColor(Vector2 place) => Color.Lerp(Biome.Ground, Biome.GroundLight, 0.5f + Shape.Noise(place, 14));

    private Color PathColor(Vector2 place) => Color.Lerp(Biome.Path, Biome.PathEdge, Shape.Noise(place, 3.7f) * 0.45f);

    /// <summary>A darker verge that comes and goes along the coast.</summary>
    private float PatchDepth(Vector2 place) => Shape.Noise(place, 6) * 1.3f + 1.45f - Shape.LandDepth(place);

    /// <summary>
    /// Starts 0.2 inland in the ground's own colour, so the seam does not show, then curls over the
    /// edge. The lowest rib hangs between -0.18 and -0.5 as the roughness goes from -1 to 1.
    /// </summary>
    private Rib[] Lip(Shore shore) =>
    [
        new(-0.2f, 0, 1, GroundColor(shore.Place)),
        new(0.04f, 0, 1, GroundColor(shore.Place)),
        new(0.24f, -0.12f, 0.6f, Biome.GroundEdge),
        new(0.27f, -0.34f - shore.Rough * 0.16f, 0.25f, Biome.GroundEdge.Shade(0.9f)),
    ];

    /// <summary>
    /// The top is tucked in behind the lip, which reaches further out. The last rib must keep the
    /// same place as the first of LowerCliff, or a gap opens at the ledge.
    /// </summary>
    private Rib[] UpperCliff(Shore shore) =>
    [
        new(0.08f, -0.15f, 0.1f, Biome.Cliff.Shade(0.62f)),
        new(0.16f, LedgeHeight(shore) + 0.14f, 0.2f, Biome.Cliff),
        new(0.34f + shore.Rough * 0.14f, LedgeHeight(shore), 0.7f, Biome.Cliff),
    ];

    private Rib[] LowerCliff(Shore shore) =>
    [
        new(0.34f + shore.Rough * 0.14f, LedgeHeight(shore), 0.2f, Biome.CliffDeep),
        new(0.42f + shore.Rough * 0.2f, Sea - 0.1f, 0.1f, Biome.CliffDeep.Shade(0.85f)),
    ];

    /// <summary>
    /// A beach of 2 has ribs 0.1, 1.7 and 2.4 out, at 0.34, 0.16 and 0 above the sea.
    /// </summary>
    private Rib[] Beach(Shore shore) =>
    [
        new(0.1f, Sea + 0.06f + shore.Beach * 0.14f, 1, Biome.Beach),
        new(0.2f + shore.Beach * 0.75f, Sea + 0.04f + shore.Beach * 0.06f, 1, Biome.Beach),
        new(0.4f + shore.Beach, Sea, 1, Biome.Beach.Shade(0.88f)),
    ];

    /// <summary>
    /// Depends on the place alone, so both cliffs get the same ledge when they ask separately.
    /// </summary>
    private float LedgeHeight(Shore shore) => Sea * (0.58f + Shape.Noise(shore.Place, 3.1f) * 0.12f);

    /// <summary>A point of the coast, with the width of its beach and a number from -1 to 1 that roughens its rock.</summary>
    private readonly record struct Shore(Vector2 Place, Vector2 Outward, float Beach, float Rough)
    {
        public Vector3 At(float outward, float height) => (Place + Outward * outward).OnGround(height);
    }

    /// <summary>A point of a coast's profile. Its surface faces the sea at level 0 and the sky at 1.</summary>
    private readonly record struct Rib(float Out, float Height, float Level, Color Color);
}
