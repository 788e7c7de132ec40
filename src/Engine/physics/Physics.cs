using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Questions about colliders, triggers included, as they are right now; and which layers meet which.</summary>
public static class Physics
{
    private const int LAYER_COUNT = 32;
    private const float LONGEST_CAST = 10_000f;

    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private static readonly int[] s_ignoredLayers = new int[LAYER_COUNT];
    private static readonly List<Collider> s_found = [];

    /// <summary>Whether two layers block each other and set off each other's triggers. At first all do.</summary>
    public static void SetLayersCollide(int layerA, int layerB, bool collide)
    {
        s_ignoredLayers[layerA] = collide ? s_ignoredLayers[layerA] & ~(1 << layerB) : s_ignoredLayers[layerA] | 1 << layerB;
        s_ignoredLayers[layerB] = collide ? s_ignoredLayers[layerB] & ~(1 << layerA) : s_ignoredLayers[layerB] | 1 << layerA;
    }

    public static void SeparateAllLayers() => Array.Fill(s_ignoredLayers, LayerMask.All.Value);

    /// <summary>Fills the buffer, oldest collider first, and returns the count. What does not fit is left out.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Collider[] results, LayerMask layers) =>
        CollectOverlaps(Hull.Sphere(center, radius), results, layers);

    public static int OverlapSphere(Vector3 center, float radius, Collider[] results) =>
        CollectOverlaps(Hull.Sphere(center, radius), results, LayerMask.All);

    public static int OverlapBox(Vector3 center, Vector3 halfSize, Quaternion rotation, Collider[] results, LayerMask layers) =>
        CollectOverlaps(Hull.Box(center, halfSize, rotation), results, layers);

    public static int OverlapBox(Vector3 center, Vector3 halfSize, Quaternion rotation, Collider[] results) =>
        CollectOverlaps(Hull.Box(center, halfSize, rotation), results, LayerMask.All);

    public static bool CheckSphere(Vector3 center, float radius, LayerMask layers)
    {
        Hull sphere = Hull.Sphere(center, radius);
        foreach (Collider collider in Near(center - sphere.Extents, center + sphere.Extents, layers))
        {
            if (sphere.Penetration(collider.Hull, out _) > 0f)
            {
                return true;
            }
        }
        return false;
    }

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, LayerMask layers) =>
        SphereCast(ray, 0f, out hit, maxDistance, layers);

    /// <summary>The first collider that a sphere meets along the ray. Colliders that it starts in are not met.</summary>
    public static bool SphereCast(Ray ray, float radius, out RaycastHit hit, float maxDistance, LayerMask layers)
    {
        hit = default;
        float reach = MathF.Min(maxDistance, LONGEST_CAST);
        Vector3 end = ray.GetPoint(reach);
        Vector3 min = Vector3.Min(ray.Origin, end) - new Vector3(radius);
        Vector3 max = Vector3.Max(ray.Origin, end) + new Vector3(radius);
        foreach (Collider collider in Near(min, max, layers))
        {
            if (collider.Hull.Cast(ray.Origin, ray.Direction, radius, reach, out float distance, out Vector3 normal))
            {
                reach = distance;
                hit = new RaycastHit(collider, ray.GetPoint(distance) - normal * radius, normal, distance);
            }
        }
        return hit.Collider is not null;
    }

    /// <summary>Whether two colliders would overlap at the given places, and the shortest move of A that parts them.</summary>
    public static bool ComputePenetration(Collider a, Vector3 positionA, Quaternion rotationA,
        Collider b, Vector3 positionB, Quaternion rotationB, out Vector3 direction, out float distance) =>
        Penetrates(a, positionA, rotationA, b.HullAt(positionB, rotationB, b.Transform.WorldScale), out direction, out distance);

    /// <summary>
    /// As above, with the second collider where it stands. Cheaper for scenery, whose shape in the world is kept.
    /// </summary>
    public static bool ComputePenetration(Collider a, Vector3 positionA, Quaternion rotationA, Collider b,
        out Vector3 direction, out float distance)
    {
        b.Refresh();
        return Penetrates(a, positionA, rotationA, b.InWorld ? b.Hull : b.CurrentHull(), out direction, out distance);
    }

    private static bool Penetrates(
        Collider a, Vector3 positionA, Quaternion rotationA, in Hull b, out Vector3 direction, out float distance)
    {
        distance = MathF.Max(0f, a.HullAt(positionA, rotationA, a.Transform.WorldScale).Penetration(b, out direction));
        return distance > 0f;
    }

    internal static int LayersMeeting(int layer) => ~s_ignoredLayers[layer];

    /// <summary>The colliders whose bounds touch the box; valid until the next query.</summary>
    internal static Span<Collider> Near(Vector3 min, Vector3 max, LayerMask layers)
    {
        PhysicsWorld.CatchUp();
        s_found.Clear();
        PhysicsWorld.Solids.Gather(min, max, layers.Value, s_found);
        PhysicsWorld.Triggers.Gather(min, max, layers.Value, s_found);
        return CollectionsMarshal.AsSpan(s_found);
    }

    private static int CollectOverlaps(in Hull hull, Collider[] results, LayerMask layers)
    {
        Span<Collider> near = Near(hull.Center - hull.Extents, hull.Center + hull.Extents, layers);
        near.Sort(static (a, b) => a.Order - b.Order);
        int count = 0;
        foreach (Collider collider in near)
        {
            if (count < results.Length && hull.Penetration(collider.Hull, out _) > 0f)
            {
                results[count++] = collider;
            }
        }
        return count;
    }

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset()
    {
        Array.Clear(s_ignoredLayers);
        s_found.Clear();
    }
}
