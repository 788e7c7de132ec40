using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Playtest;

/// <summary>Finds the names that the game uses, whether or not a run ever gets to them.</summary>
internal static class Authored
{
    private const BindingFlags OWN_FIELDS =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Hidden ones and those of templates too.</summary>
    public static IEnumerable<T> Components<T>() where T : class =>
        Scene.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true));

    /// <summary>The values that components hold in fields of a type, singly or in lists.</summary>
    public static IEnumerable<(Component Owner, string Field, T Value)> Fields<T>() =>
        from component in Components<Component>()
        from field in FieldsOf(component.GetType())
        where field.FieldType == typeof(T) || field.FieldType.IsAssignableTo(typeof(IEnumerable<T>))
        from value in field.GetValue(component) switch { T one => [one], IEnumerable<T> many => many, _ => Enumerable.Empty<T>() }
        select (component, field.Name, value);

    /// <summary>Every string that is written in the game's code.</summary>
    public static IEnumerable<string> Literals() =>
        new[] { typeof(KeshLibCore), typeof(GameScene) }.SelectMany(type => LiteralsOf(type.Assembly));

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null ? [] : type.GetFields(OWN_FIELDS).Concat(FieldsOf(type.BaseType));

    private static IEnumerable<string> LiteralsOf(Assembly assembly)
    {
        using var image = new PEReader(File.OpenRead(assembly.Location));
        MetadataReader reader = image.GetMetadataReader();
        for (UserStringHandle handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = reader.GetNextHandle(handle))
            yield return reader.GetUserString(handle);
    }
}
