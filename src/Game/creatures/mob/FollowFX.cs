/*
 * Copies the target's position plus Offset to its own transform in the after-frame step, and stays
 * put when the target is null or no longer alive.
 */
namespace Game;

/// <summary>An effect that keeps to a moving target.</summary>
public sealed class FollowFX : Component
{
    public ParticleSystem ParticleSystem { get; private set; } = null!;

    public Transform? Target { get; set; }

    public Vector3 Offset { get; set; }

    protected override void OnCreate() => ParticleSystem = Require<ParticleSystem>();

    protected override void OnAfterFrame()
    {
        if (Target is { IsAlive: true })
            Transform.Position = Target.Position + Offset;
    }
}
