namespace Game;

/// <summary>Makes some graphics glow, then sweeps a bright bar across them, over and over.</summary>
[Authored]
public sealed class ShineEffectHandler
{
    public enum ShineStep { IDLE, GLOW, BETWEEN_GLOW_BAR, BAR }

    public static readonly int ShineBarPercent = Shader.PropertyId("_ShineBarPercent");
    public static readonly int GlowPercent = Shader.PropertyId("_OverallShinePercent");
    private static readonly Shader s_shader = Shader.Find("UI/Shine")!;

    internal float m_barSpeed = 3;
    internal float m_glowSpeed = 3;
    internal float m_delayBetweenShineAndBar = 0.5f;
    internal float m_delayBetweenLoop = 2;
    internal Graphic[] m_elementsToShine = [];

    private ShineStep m_step;
    private float m_time;
    private Material? m_material;
    private Material?[] m_originalMaterials = [];

    public bool Initialized => m_material != null;

    public void Init()
    {
        if (Initialized)
        {
            return;
        }

        m_material = new Material(s_shader);
        m_originalMaterials = [.. m_elementsToShine.Select(graphic => graphic.Material)];
        foreach (var graphic in m_elementsToShine)
        {
            graphic.Material = m_material;
        }
    }

    /// <summary>Advances the shine by one frame.</summary>
    public void Shine()
    {
        Init();
        if (m_time >= 1)
        {
            ShowProgress(0);
            m_step = m_step == ShineStep.BAR ? ShineStep.IDLE : m_step + 1;
            m_time = 0;
        }

        ShowProgress(m_time);
        m_time += m_step switch
        {
            ShineStep.GLOW => Time.UnscaledDelta * m_glowSpeed,
            ShineStep.BAR => Time.UnscaledDelta * m_barSpeed,
            ShineStep.IDLE => Share(m_delayBetweenLoop),
            _ => Share(m_delayBetweenShineAndBar),
        };
    }

    public void Reset()
    {
        for (int i = 0; i < m_originalMaterials.Length; i++)
        {
            if (m_elementsToShine[i].IsAlive)
            {
                m_elementsToShine[i].Material = m_originalMaterials[i];
            }
        }

        (m_step, m_time, m_material, m_originalMaterials) = (ShineStep.IDLE, 0, null, []);
    }

    private static float Share(float delay) => delay > 0 ? Time.UnscaledDelta / delay : 1;

    private void ShowProgress(float progress)
    {
        if (m_step is ShineStep.GLOW or ShineStep.BAR)
        {
            m_material!.SetFloat(m_step == ShineStep.GLOW ? GlowPercent : ShineBarPercent, progress);
        }
    }
}
