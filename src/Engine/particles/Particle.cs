namespace Engine;

/// <summary>The record of one live particle. Its position is in the space of its system.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float RemainingLifetime;
    public float StartLifetime;
    public float Size;
    public Color Color;

    /// <summary>Degrees. Only z turns the sprite; x and y are free for whoever steers the particle.</summary>
    public Vector3 Rotation;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    /// <summary>Where in its swaying and flipping the particle starts, in radians.</summary>
    public float Phase;

    /// <summary>Never read by the system, so it can carry a payload such as a number of coins.</summary>
    public uint RandomSeed;

    /// <summary>Never read by the system, so it can carry a point such as the start of a flight.</summary>
    public Vector3 AxisOfRotation;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Age => 1 - Math.Clamp(RemainingLifetime / StartLifetime, 0, 1);
}
