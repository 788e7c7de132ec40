/*
 * Searches an object's components by type, upwards through its parents or depth first through its
 * children. A type test does the matching, so interfaces and base classes work as T. Downward
 * searches skip an inactive child with its whole subtree unless told otherwise, but search the
 * starting object even when it is inactive.
 */
namespace Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// The transform is attached first, so it is the first match for a T that it satisfies, such as
    /// Component.
    /// </summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in m_components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The component of this object that the caller cannot work without.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParent<T>();

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive, skipSelfIfInactive: false);
        return found;
    }

    /// <summary>
    /// Only the starting call can exempt its own object from the active test; the recursion falls
    /// back to the default, so each child is tested. Scene.FindAll keeps the default too, which
    /// leaves out inactive roots.
    /// </summary>
    internal void CollectInChildren<T>(List<T> found, bool includeInactive, bool skipSelfIfInactive = true) where T : class
    {
        if (skipSelfIfInactive && !includeInactive && !ActiveSelf)
            return;

        foreach (var component in m_components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.Children)
            child.SceneObject.CollectInChildren(found, includeInactive);
    }
}
