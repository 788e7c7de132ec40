using System.Collections;
using System.Linq.Expressions;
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
    private static readonly Dictionary<Type, Copier> s_copiers = [];
    private static readonly Dictionary<Type, bool> s_closures = [];
    private static readonly Dictionary<Type, bool> s_ownedData = [];

    private static readonly MethodInfo s_holdsReferences =
        typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!;

    public static FieldInfo[] Of(Type type)
    {
        if (!s_known.TryGetValue(type, out var fields))
            s_known[type] = fields = [.. Search(type)];
        return fields;
    }

    /// <summary>
    /// A class's authored fields split in two: those whose values a copy takes as they are, set in one go without boxing,
    /// and those whose values must be remapped.
    /// </summary>
    public static Copier CopierOf(Type type)
    {
        if (!s_copiers.TryGetValue(type, out var copier))
            s_copiers[type] = copier = NewCopier(type);
        return copier;
    }

    /// <summary>The compiler's holder of the variables that a lambda captured.</summary>
    public static bool IsClosure(Type type) => Remembered(s_closures, type,
        static type => type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false));

    public static bool IsOwnedData(Type type) => Remembered(s_ownedData, type,
        static type => type.IsDefined(typeof(AuthoredAttribute), inherit: true));

    // Asking for an attribute is slow, and each copy of a template asks it of every value that it remaps.
    private static bool Remembered(Dictionary<Type, bool> answers, Type type, Func<Type, bool> ask)
    {
        if (!answers.TryGetValue(type, out bool answer))
            answers[type] = answer = ask(type);
        return answer;
    }

    private static Copier NewCopier(Type type)
    {
        FieldInfo[] fields = Of(type);
        if (type.IsValueType)
            return new Copier(null, fields);

        FieldInfo[] plain = [.. fields.Where(field => !field.IsInitOnly && IsPlain(field.FieldType))];
        if (plain.Length == 0)
            return new Copier(null, fields);

        ParameterExpression from = Expression.Parameter(typeof(object), "from");
        ParameterExpression to = Expression.Parameter(typeof(object), "to");
        ParameterExpression source = Expression.Variable(type, "source");
        ParameterExpression target = Expression.Variable(type, "target");
        var body = Expression.Block(
            [source, target],
            [
                Expression.Assign(source, Expression.Convert(from, type)),
                Expression.Assign(target, Expression.Convert(to, type)),
                .. plain.Select(field => Expression.Assign(Expression.Field(target, field), Expression.Field(source, field))),
            ]);
        var copyPlain = Expression.Lambda<Action<object, object>>(body, from, to).Compile();
        return new Copier(copyPlain, [.. fields.Except(plain)]);
    }

    /// <summary>Values that a copy takes over unchanged: no reference inside them can point into the original.</summary>
    private static bool IsPlain(Type type) =>
        type == typeof(string) || (type.IsValueType && !HoldsReferences(type));

    private static bool HoldsReferences(Type type) =>
        (bool)s_holdsReferences.MakeGenericMethod(type).Invoke(null, null)!;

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

    /// <param name="CopyPlain">Sets the plain fields of a twin from its original; none when there are none.</param>
    /// <param name="Remapped">The fields left to remap one by one.</param>
    public sealed record Copier(Action<object, object>? CopyPlain, FieldInfo[] Remapped);
}
