namespace Game;

/// <summary>One phase of a reveal: a timer that runs up to its length at a rate per real second.</summary>
public readonly record struct RevealPhase(float Length, float Rate)
{
    /// <summary>The timer's value on each frame. It stands still behind an advertisement.</summary>
    public IEnumerable<float> Run()
    {
        float time = 0;
        while (time < Length)
        {
            if (!VantorKitAdHandler.IsAdPlaying)
                time = MathF.Min(time + Time.UnscaledDelta * Rate, Length);
            yield return time;
        }
    }
}
