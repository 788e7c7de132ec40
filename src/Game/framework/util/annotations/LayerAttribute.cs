namespace Game;

/// <summary>The integer is a physics layer.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LayerAttribute : Attribute;
