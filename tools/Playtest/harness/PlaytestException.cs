namespace Playtest;

/// <summary>The game did not do what a test or a playtest expected of it.</summary>
public sealed class PlaytestException(string message) : Exception(message);
