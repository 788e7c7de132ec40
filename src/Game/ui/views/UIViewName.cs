namespace Game;

/// <summary>The name of a view in an authored list.</summary>
public readonly record struct UIViewName(string Name)
{
    public static implicit operator string(UIViewName viewName) => viewName.Name;

    public static implicit operator UIViewName(string name) => new(name);

    public override string ToString() => Name;
}
