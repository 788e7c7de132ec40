namespace Engine;

public sealed partial class SceneObject
{
    // Kept between copies, so that spawning a creature does not grow a new table of twins each time.
    private static Remapper? s_spareRemapper;
    private static List<(Component Original, Component Twin)>? s_sparePairs;

    /// <summary>Copies this object and all below it, keeping its local placement. The copy is created before this returns.</summary>
    public SceneObject Copy(Transform? parent = null) => Awaken(CopyAsleep(parent));

    /// <summary>Copies this object to a place in the world.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = CopyAsleep(parent);
        copy.Transform.SetPositionAndRotation(position, rotation);
        return Awaken(copy);
    }

    /// <summary>The copy's component that stands where <paramref name="original"/> stands on this object.</summary>
    internal T Twin<T>(T original, SceneObject copy) where T : Component => (T)copy.m_components[m_components.IndexOf(original)];

    private static SceneObject Awaken(SceneObject copy)
    {
        copy.RefreshActive();
        return copy;
    }

    private SceneObject CopyAsleep(Transform? parent)
    {
        // A constructor that copies a template itself takes new ones.
        Remapper remapper = s_spareRemapper ?? new Remapper();
        List<(Component Original, Component Twin)> pairs = s_sparePairs ?? [];
        (s_spareRemapper, s_sparePairs) = (null, null);
        SceneObject copy;
        try
        {
            copy = CopyShape(null, remapper, pairs);
            foreach (var (original, twin) in pairs)
                remapper.CopyFields(original, twin);
        }
        finally
        {
            remapper.Clear();
            pairs.Clear();
            (s_spareRemapper, s_sparePairs) = (remapper, pairs);
        }

        // Linked only now, so that an object can be copied below itself and its parent sees a finished child.
        copy.Transform.Unlink();
        copy.Transform.Link(parent);
        return copy;
    }

    private SceneObject CopyShape(Transform? parent, Remapper remapper, List<(Component, Component)> pairs)
    {
        var copy = new SceneObject(Name, parent, (Transform)NewOfSameClass(Transform))
        {
            Tag = Tag,
            Layer = Layer,
            ActiveSelf = ActiveSelf,
            ActiveInHierarchy = false,
        };
        remapper.Pair(this, copy);

        foreach (var component in m_components)
        {
            var twin = component == Transform ? copy.Transform : NewOfSameClass(component);
            if (twin != copy.Transform)
                copy.Attach(twin);
            twin.Enabled = component.Enabled;
            remapper.Pair(component, twin);
            pairs.Add((component, twin));
        }

        foreach (var child in Transform.Children)
            child.SceneObject.CopyShape(copy.Transform, remapper, pairs);
        return copy;
    }

    [StartHook(EStartPhase.ENGINE)]
    private static void ForgetSpares() => (s_spareRemapper, s_sparePairs) = (null, null);

    private static Component NewOfSameClass(Component component) =>
        (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
}
