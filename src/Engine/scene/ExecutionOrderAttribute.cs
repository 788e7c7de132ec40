using System.Reflection;

namespace Engine;

/// <summary>Components are created, started and stepped in ascending order of this value; unmarked ones have 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public readonly int order = order;

    public static int Of(Type type)
    {
        if (type.GetCustomAttribute<ExecutionOrderAttribute>() is { } fixedOrder)
            return fixedOrder.order;
        if (type.GetCustomAttribute<ExecuteAfterAttribute>() is { } after)
            return Of(after.targetType) + after.orderIncrease;
        if (type.GetCustomAttribute<ExecuteBeforeAttribute>() is { } before)
            return Of(before.targetType) - before.orderDecrease;
        return 0;
    }
}

/// <summary>Places a component class just after another in the execution order.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecuteAfterAttribute(Type targetType) : Attribute
{
    public readonly Type targetType = targetType;
    public readonly int orderIncrease = 10;
}

/// <summary>Places a component class just before another in the execution order.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecuteBeforeAttribute(Type targetType) : Attribute
{
    public readonly Type targetType = targetType;
    public readonly int orderDecrease = 10;
}
