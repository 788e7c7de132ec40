namespace Game;

/// <summary>A spell of slow motion: the time scale to reach, and the real seconds to reach, hold and leave it.</summary>
public record struct SlowMoParameters(float TimeScale, float Attack, float Sustain, float Decay, int Priority);
