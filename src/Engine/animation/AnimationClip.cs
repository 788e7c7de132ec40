namespace Engine;

/// <summary>Writes a clip's pose at a phase from 0 to 1 into a pose that starts at rest.</summary>
public delegate void Poser(Pose pose, float phase);

/// <summary>A named moment of a clip, in seconds from its start.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>A movement of fixed length. Without a poser it is only a clock with events.</summary>
public sealed record AnimationClip(float Length, Poser? Poser = null, bool Loops = false)
{
    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];
}
