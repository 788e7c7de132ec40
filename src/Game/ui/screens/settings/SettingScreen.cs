/*
 * Adds music to the sound and haptic settings and holds the handle of the playing track. OnStart
 * begins the music if the game parameters and the save allow it, and the toggle stops or restarts
 * it through OnMusicUpdate.
 */
namespace Game;

/// <summary>The settings with a switch for the music, which this screen also plays.</summary>
public sealed class SettingScreen : GameSettingScreen
{
    private const string MUSIC = "Vivarix_bgm";

    internal MobileToggle m_musicToggle = null!;
    internal SceneObject[] m_musicObjects = [];

    private SoundHandle m_musicSound;

    public bool IsMusicPlaying => m_musicSound.IsPlaying;

    public void OnMusicUpdate(bool value)
    {
        // Stopping first keeps two copies of the track from overlapping when the value was already
        // true.
        m_musicSound.Stop();
        m_musicSound = value ? Audio.Play(MUSIC) : default;
        Save.MusicEnabled = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_musicToggle.OnToggleEvent.AddListener(OnMusicUpdate);
    }

    protected override void OnStart()
    {
        if (KeshLibCore.GameParameters.EnableMusic && Save.MusicEnabled)
            this.InvokeNextFrame(() => m_musicSound = Audio.Play(MUSIC));
    }

    protected override void OnShow()
    {
        base.OnShow();
        UIView.Canvas.WorldCamera = Camera.Main;
        // Silent, so opening the settings does not restart the track.
        m_musicToggle.UpdateToggleState(Save.MusicEnabled);
        foreach (SceneObject part in m_musicObjects)
            part.SetActive(KeshLibCore.GameParameters.EnableMusic);
    }
}
