namespace Game;

/// <summary>Gives its canvas more room in the arena, so that what is on it covers less of the floor.</summary>
public sealed class ArenaUpdateUIScale() : ArenaScaler(DEFAULT_FACTOR)
{
    private const float DEFAULT_FACTOR = 1.3f;

    private CanvasScaler m_canvasScaler = null!;
    private Vector2 m_originalSize;

    protected override void OnCreate()
    {
        m_canvasScaler = Require<CanvasScaler>();
        m_originalSize = m_canvasScaler.ReferenceResolution;
    }

    protected override void SetScale(float factor) => m_canvasScaler.ReferenceResolution = m_originalSize * factor;
}
