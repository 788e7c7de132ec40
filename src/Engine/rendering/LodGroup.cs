namespace Engine;

/// <summary>The renderers of one level of detail, used while the object fills at least this share of the view's height.</summary>
[Authored]
public sealed class LodLevel(float screenShare, params Renderer[] renderers)
{
    /// <summary>For copies of a template, which are filled in field by field.</summary>
    public LodLevel() : this(0)
    {
    }

    public float ScreenShare { get; set; } = screenShare;
    public Renderer[] Renderers { get; set; } = renderers;
}

/// <summary>Shows one of several versions of a model, finest first, by how large it is in each camera's view.</summary>
public sealed class LodGroup : Component
{
    public const int AUTOMATIC = -1;

    [Authored] private LodLevel[] m_levels = [];

    /// <summary>An object smaller than the last level's share is not drawn.</summary>
    public LodLevel[] Levels
    {
        get => m_levels;
        set
        {
            Link(false);
            m_levels = value;
            Link(true);
        }
    }

    /// <summary>The model's height in local units.</summary>
    public float Size { get; set; } = 1.5f;

    /// <summary>Levels are swapped where they are too small to tell apart, so this asks for nothing more.</summary>
    public bool AnimateCrossFading { get; set; }

    public int ForcedLevel { get; private set; } = AUTOMATIC;

    public void ForceLevel(int level) => ForcedLevel = level;

    /// <summary>The level that a camera draws, or the number of levels when it draws none.</summary>
    public int LevelFor(Camera? camera)
    {
        if (ForcedLevel != AUTOMATIC || camera == null)
        {
            return Math.Max(0, Math.Min(ForcedLevel, m_levels.Length - 1));
        }
        Matrix4x4 matrix = Transform.LocalToWorld;
        float share = Size * matrix.LargestScale() / camera.ViewHeightAt(matrix.Translation);
        int level = 0;
        while (level < m_levels.Length && share < m_levels[level].ScreenShare)
        {
            level++;
        }
        return level;
    }

    protected override void OnEnable() => Link(true);

    protected override void OnDisable() => Link(false);

    private void Link(bool linked)
    {
        for (int level = 0; level < m_levels.Length; level++)
        {
            foreach (Renderer renderer in m_levels[level].Renderers)
            {
                renderer.LodGroup = linked ? this : null;
                renderer.LodLevels = linked ? renderer.LodLevels | 1 << level : 0;
            }
        }
    }
}
