using System.Text.Json;

namespace Content;

/// <summary>One thing of an island's table at its place, as the factory of its kind receives it.</summary>
public sealed class Placement(SectionSite site, ThingEntry entry, SceneObject root)
{
    private const float VOLUME_HEIGHT = 4;
    private const float SHORE_STEP = 0.1f;
    private const float FARTHEST_SHORE = 3 * IslandMap.CELL;

    /// <summary>It stands at the thing's place, turned as the table says, and rises with its section.</summary>
    public SceneObject Root => root;

    public ThingEntry Entry => entry;

    public SectionSite Site => site;

    public Section Section => site.Section;

    public IslandPlan Plan => site.Island.Plan;

    public Vector3 Position => root.Transform.Position;

    /// <summary>Unique in the world, as long as its mark is used once in its section.</summary>
    public string Id => $"{site.Entry.Id}.{entry.At}";

    /// <summary>How far props keep away.</summary>
    public float Clearing { get; set; } = 2.5f;

    /// <summary>The thing's own fields. An unknown or missing one is an error.</summary>
    public T Read<T>()
    {
        try
        {
            return JsonSerializer.SerializeToElement(entry.Fields, Assets.JsonOptions).Deserialize<T>(Assets.JsonOptions)!;
        }
        catch (JsonException error)
        {
            throw Fault(error.Path?.TrimStart('$', '.') ?? "", error.Message);
        }
    }

    public AssetException Fault(string field, string problem) =>
        Plan.Fault($"sections[{site.Entry.Id}].things[{entry.At}].{field}".TrimEnd('.'), problem);

    public Mob Species(string id, string field = "species") =>
        MobTemplates.Find(id) ?? throw Fault(field, $"there is no species {id}");

    /// <summary>Makes the root a round volume that notices the player.</summary>
    public Collider AddTrigger(float radius) => AddTrigger(root, radius);

    public static Collider AddTrigger(SceneObject target, float radius)
    {
        target.Layer = Layers.TRIGGER;
        return target.Add(new CapsuleCollider { IsTrigger = true, Radius = radius, Height = VOLUME_HEIGHT + 2 * radius });
    }

    public void AddSolid(float radius, Vector3 centre = default) =>
        new SceneObject("Solid", root.Transform) { Layer = Layers.OBSTACLE }
            .Add(new CapsuleCollider { Radius = radius, Height = VOLUME_HEIGHT + 2 * radius, Center = centre });

    public MeshRenderer AddModel(Mesh mesh, Vector3 localPosition = default) =>
        root.AddChild(mesh.Name, localPosition).Add(new MeshRenderer { Mesh = mesh });

    /// <summary>Slides the root the way it faces until it stands that far from the sea.</summary>
    public void MoveToShore(float margin)
    {
        for (float moved = 0; Plan.Shape.LandDepth(Position.XZ()) > margin; moved += SHORE_STEP)
        {
            if (moved > FARTHEST_SHORE)
                throw Fault("turn", "it must face a shore near by");
            root.Transform.Position += root.Transform.Forward * SHORE_STEP;
        }
    }

    /// <summary>Lets the player walk on a rectangle, given in the root's x and z, that reaches out over the sea.</summary>
    public void AddWalkway(Rect area) => site.AddWalkway(root.Transform, area);

    /// <summary>
    /// For what costs time to build or to run: made at the first visit, and active only while the player is here.
    /// </summary>
    public void BuildOnArrival(Action<SceneObject> build) => site.BuildOnArrival(root, build);
}
