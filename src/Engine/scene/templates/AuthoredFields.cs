using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Decides which fields of a class a template's copy takes over.</summary>
internal static class AuthoredFields
{
    private const BindingFlags DECLARED =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private const string BACKING_SUFFIX = ">k__BackingField";

    private static readonly Dictionary<Type, FieldInfo[]> s_known = [];

    public static FieldInfo[] Of(Type type)
    {
        if (!s_known.TryGetValue(type, out var fields))
            s_known[type] = fields = [.. Search(type)];
        return fields;
    }

    /// <summary>The compiler's holder of the variables that a lambda captured.</summary>
    public static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    public static bool IsOwnedData(Type type) => type.IsDefined(typeof(AuthoredAttribute), inherit: true);

    private static IEnumerable<FieldInfo> Search(Type type)
    {
        bool takeAll = type.IsValueType || IsClosure(type);
        for (var level = type; level != null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(DECLARED))
            {
                if (takeAll || IsAuthored(field))
                    yield return field;
            }
        }
    }

    private static bool IsAuthored(FieldInfo field)
    {
        if (field.IsDefined(typeof(AuthoredAttribute)))
            return true;
        if (field.IsDefined(typeof(RunTimeAttribute)) || field.FieldType.IsDefined(typeof(RunTimeAttribute), inherit: true))
            return false;

        // What cannot be assigned was made by the constructor: only its content can have been authored.
        bool holdsContent = typeof(ICollection).IsAssignableFrom(field.FieldType) || IsOwnedData(field.FieldType);
        if (!field.Name.EndsWith(BACKING_SUFFIX, StringComparison.Ordinal))
            return (field.IsPublic || field.IsAssembly) && (!field.IsInitOnly || holdsContent);

        var property = field.DeclaringType!.GetProperty(field.Name[1..^BACKING_SUFFIX.Length], DECLARED);
        if (property == null || property.IsDefined(typeof(RunTimeAttribute)))
            return false;
        return property.SetMethod is { } setter ? IsOpen(setter) : holdsContent && IsOpen(property.GetMethod!);
    }

    private static bool IsOpen(MethodInfo accessor) => accessor.IsPublic || accessor.IsAssembly;
}
