namespace Game;

/// <summary>Lets an animation emit one particle of the effect below it.</summary>
public sealed class EmitFX : Component, IAnimationEventListener
{
    private ParticleSystem? m_particleSystem;

    public void Emit() => m_particleSystem?.Emit(1);

    public void OnAnimationEvent(string name)
    {
        if (name == nameof(Emit))
            Emit();
    }

    protected override void OnStart() => m_particleSystem = GetInChildren<ParticleSystem>();
}
