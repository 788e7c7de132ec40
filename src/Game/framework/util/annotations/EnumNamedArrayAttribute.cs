namespace Game;

/// <summary>The array has one element for each constant of an enumeration, in their order.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumNamedArrayAttribute : Attribute
{
    public EnumNamedArrayAttribute(Type enumType) => ArgumentNullException.ThrowIfNull(enumType);
}
