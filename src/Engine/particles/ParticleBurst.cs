namespace Engine;

/// <summary>A number of particles let out at once, a number of times, from the moment a system starts.</summary>
public readonly record struct ParticleBurst(int Count, int Cycles = 1, float RepeatInterval = 0.1f);
