namespace Game;

/// <summary>Plays the clip beside it while its view is shown.</summary>
public sealed class UIVideoPlayer : UIBehaviour
{
    private ClipPlayer m_videoPlayer = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_videoPlayer = Require<ClipPlayer>();
    }

    protected override void OnShow() => m_videoPlayer.Play();

    protected override void OnHidden() => m_videoPlayer.Stop();
}
