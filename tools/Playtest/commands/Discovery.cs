namespace Playtest;

/// <summary>Finds this tool's commands and sets of shots, so that no list of them has to be kept.</summary>
internal static class Discovery
{
    public static T[] CreateAll<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
