namespace Engine;

/// <summary>A sound that was started. The default value stands for none, and is safe to use.</summary>
public readonly record struct SoundHandle(int Id)
{
    private const float QUICK_FADE_SECONDS = 0.03f;

    /// <summary>True for a looping cue until it is stopped or told to fade. Always false for other cues.</summary>
    public bool IsPlaying => Audio.IsLooping(Id);

    public void SetPitch(float pitch) => Audio.Mixer?.SetPitch(Id, pitch);

    /// <summary>Fades to silence over real seconds, and then stops.</summary>
    public void FadeOut(float seconds) => Audio.FadeOut(Id, seconds);

    public void Stop() => FadeOut(QUICK_FADE_SECONDS);
}
