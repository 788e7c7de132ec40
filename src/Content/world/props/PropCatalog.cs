namespace Content;

/// <summary>The props of one kind of country. Implementing this is all it takes to add them.</summary>
public interface IPropSet
{
    IEnumerable<Prop> Props { get; }
}

/// <summary>Every prop, by name.</summary>
public static class PropCatalog
{
    private static readonly Lazy<Dictionary<string, Prop>> s_props =
        new(() => Sets.SelectMany(set => set.Props).ToDictionary(prop => prop.Name));

    public static IEnumerable<IPropSet> Sets => typeof(IPropSet).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IPropSet)))
        .Select(type => (IPropSet)Activator.CreateInstance(type)!);

    public static Prop? Find(string name) => s_props.Value.GetValueOrDefault(name);
}
