namespace Game;

/// <summary>Marks a prop whose size and heading were drawn at random when it was placed.</summary>
public sealed class ScaleRotationRandomizer : Component;
