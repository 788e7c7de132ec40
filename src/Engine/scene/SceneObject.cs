using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A named node of the scene: a transform and the components attached to it.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> m_components = [];

    /// <summary>Makes an active, empty object on its parent's layer, at its parent's origin.</summary>
    public SceneObject(string name, Transform? parent = null, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Layer = parent?.SceneObject.Layer ?? 0;
        ActiveInHierarchy = parent?.SceneObject.ActiveInHierarchy ?? true;
        Transform.AttachTo(this);
        m_components.Add(Transform);
        Transform.Link(parent);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and physics queries choose objects by masks of it.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsAlive => Transform.IsAlive;

    /// <summary>The root of a template. Nothing in a template ever runs or is drawn; its copies do.</summary>
    public bool IsTemplate { get; private init; }

    public IReadOnlyList<Component> Components => m_components;

    /// <summary>For walks that must not allocate; valid only until a component is added or removed.</summary>
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(m_components);

    public static SceneObject Template(string name, Transform? transform = null) =>
        new(name, null, transform) { IsTemplate = true, ActiveInHierarchy = false };

    /// <summary>Attaches a component. On an active object it is created at once, unless a <see cref="Scene.Build"/> runs.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        if (ActiveInHierarchy)
        {
            var added = Scene.RentList();
            added.Add(component);
            Scene.Sync(added);
        }

        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
            child.SceneObject.SetLayerRecursively(layer);
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyLater(Transform);

    public void DestroyNow()
    {
        if (!IsAlive)
            return;

        SetActive(false);
        while (Transform.ChildCount > 0)
            Transform.GetChild(Transform.ChildCount - 1).SceneObject.DestroyNow();

        // Backwards, so that the transform outlives the components that may still read it.
        for (int i = m_components.Count - 1; i >= 0; i--)
            m_components[i].TearDown();
        Transform.Unlink();
    }

    public override string ToString() => Name;

    internal void Attach(Component component)
    {
        component.AttachTo(this);
        m_components.Add(component);
    }

    internal void RemoveNow(Component component)
    {
        component.TearDown();
        m_components.Remove(component);
    }

    internal void RefreshActive()
    {
        var changed = Scene.RentList();
        SpreadActive(Transform.Parent?.SceneObject.ActiveInHierarchy ?? true, changed);
        Scene.Sync(changed);
    }

    private void SpreadActive(bool parentActive, List<Component> changed)
    {
        bool active = parentActive && ActiveSelf && !IsTemplate && IsAlive;
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        foreach (var component in m_components)
        {
            if (!active)
                component.StopAllRoutines();
            if (component != Transform)
                changed.Add(component);
        }

        Transform.NotifyActiveChanged();
        foreach (var child in Transform.Children)
            child.SceneObject.SpreadActive(active, changed);
    }
}
