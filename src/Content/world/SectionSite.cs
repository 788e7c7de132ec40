/*
 * Builds one section of an island in two stages, so that it can be collided with before its costly
 * scenery exists. The constructor makes the section's root, its ground colliders and foam.
 * PlaceThings then runs the builder of each thing and records clearings in the island's shared
 * list. Dress reads that list to make the ground meshes and scatter props, so the things whose
 * clearings should count must be placed first. Whatever is seen of the land hangs under
 * RisingPart, while colliders and foam hang beside it and stay put when it moves.
 */
namespace Content;

/// <summary>
/// A section in the scene. Its colliders and things exist from the start, its scenery from when it is first needed.
/// </summary>
public sealed class SectionSite
{
    /// <summary>
    /// Thicket walls take their height from this as well, so a change here alters both.
    /// </summary>
    private const float GROUND_THICKNESS = 4;

    /// <summary>How much of the clearing around a model is free of flowers too.</summary>
    private const float BARE_SHARE = 0.7f;

    private readonly List<PropSpot> m_props = [];
    /// <summary>
    /// Kept as functions, not fields, so that each reading of Walkable measures a walkway where it
    /// lies at that moment.
    /// </summary>
    private readonly List<Func<Field>> m_walkways = [];
    /// <summary>
    /// Work put off until Dress. The holder exists at once, so SetNear can switch it before
    /// anything has been built in it.
    /// </summary>
    private readonly List<(SceneObject Holder, Action<SceneObject> Build)> m_deferred = [];
    private readonly SceneObject m_ground;
    private readonly SectionMeshes m_meshes;
    private bool m_isDressed;

    public SectionSite(IslandSite island, SectionEntry entry)
    {
        (Island, Entry) = (island, entry);
        Vector2 centre = Plan.AreaOf(Plan.CellsOf(entry), 0).Center;
        var root = new SceneObject(entry.Id, island.Root.Transform) { Tag = Tags.SECTION };
        root.Transform.Position = centre.OnGround();
        root.Add<SectionAuthoringHelper>();
        RisingPart = root.AddChild("Land");
        Section = root.Add(new Section
        {
            Enabled = entry.From != null,
            m_uniqueId = entry.Id,
            m_totalGoldRequired = entry.Price,
            m_totalVivarixRequired = entry.Creatures,
            m_fixedPrice = entry.FixedPrice,
            m_countTeamMobOnly = entry.TeamOnly,
            m_relativePrice = Plan.Table.Relative,
            m_risingPart = RisingPart.Transform,
        });

        // A child of the root, not of RisingPart, so the colliders keep their height while the
        // land is sunk.
        m_ground = new SceneObject("Ground", root.Transform) { Layer = Layers.GROUND };
        AddGroundColliders(centre);
        m_meshes = new SectionMeshes(Plan, entry, centre);
        root.AddChild("Foam").Add(new MeshRenderer { Mesh = m_meshes.Foam(), SharedMaterial = island.FoamMaterial });
    }

    public IslandSite Island { get; }

    public SectionEntry Entry { get; }

    public Section Section { get; }

    /// <summary>All that is seen of it, which comes up out of the sea when it is paid for.</summary>
    public SceneObject RisingPart { get; }

    public List<Placement> Things { get; } = [];

    public IEnumerable<Field> Walkable => m_walkways.Select(survey => survey()).Append(Plan.Shape.FieldOf(Entry));

    private IslandPlan Plan => Island.Plan;

    /// <summary>
    /// Nothing here guards against a second call, which would place everything again.
    /// </summary>
    public void PlaceThings()
    {
        foreach (ThingEntry thing in Entry.Things)
        {
            foreach (Vector2Int cell in Plan.CellsOf(Entry, thing.At))
            {
                var root = new SceneObject(thing.Kind, RisingPart.Transform);
                // The root gets its final position and turn before the builder runs, so a builder
                // can rely on them.
                root.Transform.SetPositionAndRotation((Plan.CentreOf(cell) + thing.Offset).OnGround(), Rotations.Yaw(thing.Turn));
                var spot = new Placement(this, thing, root);
                // The plan's validation checks a thing's mark but not its kind, so an unknown kind
                // first fails here.
                Action<Placement> build = Placeables.Kinds.GetValueOrDefault(thing.Kind)
                    ?? throw spot.Fault("kind", $"{thing.Kind} is none of {string.Join(", ", Placeables.Kinds.Keys)}");
                build(spot);
                Things.Add(spot);
                Island.Clearings.Add(new Clearing(spot.Position.XZ(), spot.Clearing));
                // Has to follow the build, which is what may add meshes. A visible thing with a
                // clearing of 2 also gets a bare one of 1.4; one without a mesh gets only the
                // first.
                if (root.GetInChildren<MeshRenderer>() != null)
                    Island.Clearings.Add(new Clearing(spot.Position.XZ(), spot.Clearing * BARE_SHARE, IsBare: true));
            }
        }
    }

    public void AddProp(PropSpot prop) => m_props.Add(prop);

    /// <summary>
    /// The area is in the frame's own coordinates. The collider is one unit longer and wider than
    /// the area, but the walkable field ends at the area's edge.
    /// </summary>
    public void AddWalkway(Transform frame, Rect area)
    {
        var deck = new SceneObject("Walkway", m_ground.Transform);
        deck.Transform.SetPositionAndRotation(frame.TransformPoint(area.Center.OnGround()), frame.Rotation);
        deck.Add(GroundBox(Vector2.Zero, area.Size + Vector2.One));
        // Half the diagonal plus 1, so the square holds the deck however it is turned. An area of
        // 6 by 8 has a diagonal of 10 and a reach of 6, which gives a square of 12 by 12.
        var reach = new Vector2(area.Size.Length() / 2 + 1);
        m_walkways.Add(() => new Field(new Rect(deck.Transform.Position.XZ() - reach, 2 * reach), place =>
        {
            // Distance to the nearest edge in the deck's own axes: positive inside, 0 on the edge,
            // negative outside. On a deck of 4 by 2, the point (1.5, 0) gives depths of 0.5 and 1,
            // so 0.5.
            Vector2 depth = area.Size / 2 - Vector2.Abs(deck.Transform.InverseTransformPoint(place.OnGround()).XZ());
            return MathF.Min(depth.X, depth.Y);
        }));
    }

    /// <summary>
    /// Must be called before Dress, which runs the builders in the list a single time.
    /// </summary>
    public void BuildOnArrival(SceneObject parent, Action<SceneObject> build) => m_deferred.Add((parent.AddChild("Near"), build));

    public void SetNear(bool isNear) => m_deferred.ForEach(part => part.Holder.SetActive(isNear));

    /// <summary>Builds the scenery, once.</summary>
    public void Dress()
    {
        if (m_isDressed)
            return;

        m_isDressed = true;
        SceneObject scenery = RisingPart.AddChild("Scenery");
        // Scenery is placed at world positions, so the land stands at its full height while it is
        // built. Putting the old position back afterwards sinks land and scenery together.
        Vector3 sunk = RisingPart.Transform.LocalPosition;
        RisingPart.Transform.LocalPosition = Vector3.Zero;
        Scene.Build(() =>
        {
            SceneObject terrain = RisingPart.AddChild("Tile").Add<AutoTile>().SceneObject.AddChild("Terrain");
            foreach (Mesh piece in m_meshes.Ground(Island.Clearings.FindAll(clearing => clearing.IsBare)))
                terrain.Add(new MeshRenderer { Mesh = piece, SharedMaterial = Island.GroundMaterial });
            List<PropSpot> standing = new PropScatter(Plan, Entry, Island.Clearings).Standing();
            foreach (PropSpot spot in m_props.Concat(standing))
                spot.Prop.AddTo(scenery, spot.Position, spot.Turn, spot.Scale);
            // Landmarks are not stood here, but their props are prepared along with the scattered
            // ones.
            PropStamp.MakeAhead(standing.Concat(Plan.Landmarks(Entry)).Select(spot => spot.Prop));
            foreach (Vector2Int cell in Plan.CellsOf(Entry, IslandMap.THICKET))
                AddThicketWall(scenery, Plan.CentreOf(cell));
            m_deferred.ForEach(part => part.Build(part.Holder));
        });
        RisingPart.Transform.LocalPosition = sunk;

        // A section that is never sold never starts, so no one else would batch it.
        if (!Section.Enabled)
            StaticBatch.Combine(scenery);
    }

    /// <summary>
    /// The centre lies half a thickness down, at -2 for a thickness of 4, so the top of the box is
    /// level with its parent's origin.
    /// </summary>
    private static BoxCollider GroundBox(Vector2 centre, Vector2 size) =>
        new() { Center = centre.OnGround(-GROUND_THICKNESS / 2), Size = size.OnGround(GROUND_THICKNESS) };

    private static void AddThicketWall(SceneObject parent, Vector2 centre)
    {
        var wall = new SceneObject("Thicket", parent.Transform) { Layer = Layers.OBSTACLE };
        wall.Transform.Position = centre.OnGround();
        // The box is centred on the ground, so it reaches 4 up and 4 down. It fills its cell,
        // which leaves no gap between neighbouring thicket cells.
        wall.Add(new BoxCollider { Size = new Vector3(IslandMap.CELL, 2 * GROUND_THICKNESS, IslandMap.CELL) });
    }

    private void AddGroundColliders(Vector2 centre)
    {
        Vector2Int[] cells = [.. Plan.CellsOf(Entry)];
        (int width, int height) = (cells.Max(cell => cell.X) + 1, cells.Max(cell => cell.Y) + 1);
        // A grid from the map's corner to the section's furthest cell, row by row. With a width of
        // 5, cell (2, 1) is at index 7.
        var isOwn = new bool[width * height];
        Array.ForEach(cells, cell => isOwn[cell.Y * width + cell.X] = true);
        foreach (var ((column, row), (columns, rows)) in CollisionGenerator.MergeBoxes(isOwn, width, height))
        {
            // Two opposite corner cells are enough to span a merged box: column 3 with 2 columns
            // gives cells 3 and 4. The margin carries the collider past the cells' own edges.
            Rect area = Plan.AreaOf([new(column, row), new(column + columns - 1, row + rows - 1)], IslandShape.REACH);
            m_ground.Add(GroundBox(area.Center - centre, area.Size));
        }
    }
}
