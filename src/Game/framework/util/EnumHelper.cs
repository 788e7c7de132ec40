using System.Reflection;

namespace Game;

/// <summary>Reads the annotations of enumeration constants.</summary>
public static class EnumHelper
{
    /// <summary>Null when the constant has none, or when the value is no named constant.</summary>
    public static T? GetAttributeOfType<T>(this Enum value) where T : Attribute =>
        value.GetType().GetField(value.ToString())?.GetCustomAttributes<T>().FirstOrDefault();
}
