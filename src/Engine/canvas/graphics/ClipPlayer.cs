namespace Engine;

/// <summary>Plays a looping sequence of frames, on unscaled time, in the image of its object.</summary>
public sealed class ClipPlayer : Component
{
    private const float DEFAULT_FRAME_RATE = 12;

    private float m_time;

    public Sprite[] Frames { get; set; } = [];
    public float FramesPerSecond { get; set; } = DEFAULT_FRAME_RATE;
    public bool IsPlaying { get; private set; }
    public int FrameIndex => Frames.Length == 0 ? 0 : (int)(m_time * FramesPerSecond) % Frames.Length;

    public void Play() => IsPlaying = true;

    /// <summary>Stops and goes back to the first frame.</summary>
    public void Stop()
    {
        IsPlaying = false;
        m_time = 0;
        ShowFrame();
    }

    protected override void OnCreate() => ShowFrame();

    protected override void OnFrame()
    {
        if (IsPlaying)
        {
            m_time += Time.UnscaledDelta;
            ShowFrame();
        }
    }

    private void ShowFrame()
    {
        if (Frames.Length > 0)
        {
            Require<Image>().Sprite = Frames[FrameIndex];
        }
    }
}
