namespace Game;

/// <summary>The field matters only while the named member of the same object has one of the values.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalFieldAttribute(string memberName, params object[] values) : Attribute
{
    public readonly string MemberName = memberName;
    public readonly object[] Values = values;
}
