/*
 * Reflects over a component class once and keeps the answers per type, so that Scene.ListSteps can
 * leave a component out of each step list whose method its class never overrides.
 */
using System.Reflection;

namespace Engine;

/// <summary>What the engine needs to know of a component class: its execution order and the repeating steps it has.</summary>
internal sealed class ComponentType
{
    private static readonly Dictionary<Type, ComponentType> s_known = [];

    private ComponentType(Type type)
    {
        Order = ExecutionOrderAttribute.Of(type);
        HasFrame = Overrides(type, "OnFrame");
        HasAfterFrame = Overrides(type, "OnAfterFrame");
        HasPhysicsStep = Overrides(type, "OnPhysicsStep");
    }

    public int Order { get; }

    public bool HasFrame { get; }

    public bool HasAfterFrame { get; }

    public bool HasPhysicsStep { get; }

    public static ComponentType Of(Type type)
    {
        if (!s_known.TryGetValue(type, out var known))
            s_known[type] = known = new ComponentType(type);
        return known;
    }

    /// <summary>
    /// The lookup finds the most derived parameterless method of that name, so Component is its
    /// declaring type only when no subclass overrides it.
    /// </summary>
    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
