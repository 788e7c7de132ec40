/*
 * Turns a single trauma value into a rotation each frame. AddTrauma raises the value up to a
 * limit, and OnAfterFrame samples noise for three axes, scales it by the trauma and then lets the
 * trauma decay towards zero.
 */
namespace Game;

/// <summary>Shakes its camera by a trauma that wears off. It owns the object's local rotation.</summary>
public sealed class CameraShake : Component
{
    private const int SEEDS = 10000;
    private const float NOISE_PER_SECOND = 100;
    /// <summary>
    /// Spaces the three sampled rows of one noise field apart, so that pitch, yaw and roll do not
    /// move in step.
    /// </summary>
    private const float NOISE_BETWEEN_AXES = 100;

    internal float m_maxTrauma = 1;
    internal float m_traumaDecreaseSpeed = 1;
    internal float m_traumaPower = 2;
    internal float m_frequency = 0.3f;
    internal float m_maxPitch = 1;
    internal float m_maxYaw = 1;
    internal float m_maxRoll = 1;

    private float m_trauma;
    private FractalNoise? m_noise;

    /// <summary>A negative value calms the shake.</summary>
    public void AddTrauma(float trauma) => m_trauma = Math.Clamp(m_trauma + trauma, 0, m_maxTrauma);

    protected override void OnStart()
    {
        KeshLibCore.InitSingleton(this);
        m_noise = BuildNoise();
    }

    protected override void OnAfterFrame()
    {
        m_noise ??= BuildNoise();
        float time = Time.Elapsed * NOISE_PER_SECOND;
        var sway = new Vector3(
            m_maxPitch * m_noise.Sample(0, time),
            m_maxYaw * m_noise.Sample(NOISE_BETWEEN_AXES, time),
            m_maxRoll * m_noise.Sample(2 * NOISE_BETWEEN_AXES, time));
        // The power softens small traumas: at power 2, a trauma of 0.5 leaves 0.25 of the sway. At
        // zero trauma the local rotation returns to none.
        Transform.LocalRotation = Rotations.Euler(sway * MathF.Pow(m_trauma, m_traumaPower));
        m_trauma = Math.Max(m_trauma - Time.Delta * m_traumaDecreaseSpeed, 0);
    }

    private FractalNoise BuildNoise() => new(Rng.Shared.Range(0, SEEDS), m_frequency);
}
