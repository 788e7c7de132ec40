/*
 * Multiplies the scale stored at creation, so 0.9 on entry and 1 on exit do not compound over
 * repeated visits.
 */
namespace Game;

/// <summary>Shrinks its object in the arena.</summary>
public sealed class ArenaUpdateObjectScale() : ArenaScaler(DEFAULT_FACTOR)
{
    private const float DEFAULT_FACTOR = 0.9f;

    private Vector3 m_originalSize;

    protected override void OnCreate() => m_originalSize = Transform.LocalScale;

    protected override void SetScale(float factor) => Transform.LocalScale = m_originalSize * factor;
}
