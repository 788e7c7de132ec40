namespace Game;

/// <summary>Marks a section's object for authoring tools; it does nothing in play.</summary>
public sealed class SectionAuthoringHelper : Component;
