using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Everything that physics knows of the scene, and the steps that the game loop calls.</summary>
internal static class PhysicsWorld
{
    /// <summary>Colliders and bodies come first, so that any other component can query them as it is created.</summary>
    public const int EXECUTION_ORDER = -20000;

    private static readonly List<Collider> s_stale = [];
    private static readonly List<Collider> s_found = [];
    private static TriggerContacts s_triggerContacts = new();
    private static int s_lastOrder;

    /// <summary>A collider without a body came to or left a box of the world; the first argument is its layer's bit.</summary>
    public static event Action<int, Vector3, Vector3>? SceneryChanged;

    public static SpatialHash Solids { get; private set; } = new();
    public static SpatialHash Triggers { get; private set; } = new();
    public static List<Rigidbody> Bodies { get; } = [];
    public static List<CharacterController> Controllers { get; } = [];

    public static int NextOrder() => ++s_lastOrder;

    public static void QueueRefresh(Collider collider) => s_stale.Add(collider);

    public static void ReportSceneryChange(int layerBit, Vector3 min, Vector3 max) => SceneryChanged?.Invoke(layerBit, min, max);

    /// <summary>Re-places the colliders that changed since the last query.</summary>
    public static void CatchUp()
    {
        foreach (Collider collider in CollectionsMarshal.AsSpan(s_stale))
        {
            collider.Refresh();
        }
        s_stale.Clear();
    }

    /// <summary>The colliders of one hash that can meet the given one within a box; valid until the next call.</summary>
    public static Span<Collider> Meeting(Collider collider, SpatialHash hash, Vector3 center, Vector3 extents)
    {
        s_found.Clear();
        hash.Gather(center - extents, center + extents, Physics.LayersMeeting(collider.SceneObject.Layer), s_found);
        s_found.Remove(collider);
        return CollectionsMarshal.AsSpan(s_found);
    }

    /// <summary>Before the components' physics step: bodies go back from where they were drawn to where they are.</summary>
    public static void BeginStep()
    {
        foreach (Rigidbody body in CollectionsMarshal.AsSpan(Bodies))
        {
            body.BeginStep();
        }
    }

    /// <summary>After the components' physics step: bodies move, then triggers report.</summary>
    public static void Simulate(float stepTime)
    {
        foreach (Rigidbody body in CollectionsMarshal.AsSpan(Bodies))
        {
            CatchUp();
            body.Simulate(stepTime);
        }
        CatchUp();
        s_triggerContacts.Step();
    }

    /// <summary>After a frame's steps: bodies are shown the given fraction of the way through their last step.</summary>
    public static void Interpolate(float fraction)
    {
        foreach (Rigidbody body in CollectionsMarshal.AsSpan(Bodies))
        {
            body.Interpolate(fraction);
        }
    }

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset()
    {
        s_stale.Clear();
        s_found.Clear();
        Bodies.Clear();
        Controllers.Clear();
        Solids = new SpatialHash();
        Triggers = new SpatialHash();
        s_triggerContacts = new TriggerContacts();
        s_lastOrder = 0;
        SceneryChanged = null;
    }
}
