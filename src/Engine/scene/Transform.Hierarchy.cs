using System.Runtime.InteropServices;

namespace Engine;

public partial class Transform
{
    private List<Transform>? m_children;

    public Transform? Parent { get; private set; }

    /// <summary>Valid only until the children change: walk by index when the loop moves or makes any.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(m_children);

    public int ChildCount => m_children?.Count ?? 0;

    /// <summary>The place among the parent's children, which is the drawing order in a canvas.</summary>
    public int SiblingIndex
    {
        get => Parent?.m_children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.m_children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public Transform GetChild(int index) => Children[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in Children)
        {
            if ((child.SceneObject.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent != null && parent.IsChildOf(this))
            throw new ArgumentException($"{this} cannot hang below itself.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Link(parent);
        if (keepWorldPlacement)
        {
            SetPositionAndRotation(position, rotation);
            LocalScale = parent == null ? scale : Maths.SafeDivide(scale, parent.WorldScale);
        }

        SceneObject.RefreshActive();
    }

    internal void Link(Transform? parent)
    {
        Parent = parent;
        if (parent == null)
            Scene.AddRoot(SceneObject);
        else
            (parent.m_children ??= []).Add(this);

        MarkMoved();
        OnParentChanged();
        parent?.OnChildrenChanged();
    }

    internal void Unlink()
    {
        if (Parent == null)
        {
            Scene.RemoveRoot(SceneObject);
            return;
        }

        Parent.m_children!.Remove(this);
        Parent.OnChildrenChanged();
    }

    internal void NotifyActiveChanged() => Parent?.OnChildrenChanged();

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, changed its place or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }
}
