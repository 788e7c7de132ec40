namespace Engine;

/// <summary>A component that has something to draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    [Authored] private Material? m_material;
    private bool m_ownsMaterial;

    /// <summary>The material as others share it: changing its properties changes them all.</summary>
    public Material SharedMaterial
    {
        get => m_material ?? DefaultMaterial;
        set
        {
            m_material = value;
            m_ownsMaterial = false;
            OnLookChanged();
        }
    }

    /// <summary>This renderer's own material, copied from the shared one when it is first asked for.</summary>
    public Material Material
    {
        get
        {
            if (!m_ownsMaterial)
            {
                SharedMaterial = SharedMaterial.Copy();
                m_ownsMaterial = true;
            }
            return SharedMaterial;
        }
        set => SharedMaterial = value;
    }

    public ESortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Shows through whatever stands between it and the camera as a faint silhouette, as the player does.</summary>
    public bool ShowsThrough { get; set; }

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    [RunTime] internal int DrawIndex { get; set; } = -1;
    [RunTime] internal LodGroup? LodGroup { get; set; }
    [RunTime] internal int LodLevels { get; set; }

    /// <summary>False for a renderer whose bounds cost more to find than drawing it does.</summary>
    protected internal virtual bool IsCulled => true;

    protected virtual Material DefaultMaterial => Material.Toon;

    protected internal abstract void Submit(DrawList list);

    protected override void OnEnable() => Drawing.Show(this);

    protected override void OnDisable() => Drawing.Hide(this);

    protected virtual void OnLookChanged()
    {
    }
}
