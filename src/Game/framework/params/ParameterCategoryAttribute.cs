namespace Game;

/// <summary>Labels a catalogue field, and every field after it up to the next label, in the debug editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ParameterCategoryAttribute(string label) : Attribute
{
    public string Label { get; } = label;
}
