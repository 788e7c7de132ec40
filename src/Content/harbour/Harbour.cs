namespace Content;

/// <summary>The harbour's plots that other areas build on. What stands on one faces south.</summary>
public sealed record Harbour(Transform WardrobeSpot, Transform ArenaGateSpot);
