namespace Engine;

/// <summary>Draws a mesh where its object stands, with a blob shadow if it is given one.</summary>
public sealed class MeshRenderer : Renderer
{
    [Authored] private Mesh? m_mesh;

    public Mesh? Mesh
    {
        get => m_mesh;
        set
        {
            m_mesh = value;
            OnLookChanged();
        }
    }

    public IBonePose? Pose { get; set; }

    /// <summary>Multiplies the material's colour without needing a material of its own.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>In local units; 0 for no shadow.</summary>
    public float ShadowRadius { get; set; }

    /// <summary>The height of the ground that the shadow falls on.</summary>
    public float ShadowGround { get; set; }

    public bool IsBatched => Batch != null;

    public override Bounds Bounds => (m_mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    [RunTime] internal StaticBatch? Batch { get; set; }

    protected internal override void Submit(DrawList list)
    {
        if (m_mesh != null)
        {
            list.AddMesh(this, m_mesh, SharedMaterial, Transform.LocalToWorld, Tint, Pose);
            SubmitShadow(list);
        }
    }

    internal void SubmitShadow(DrawList list)
    {
        if (ShadowRadius > 0 && list.Camera != null)
        {
            Matrix4x4 matrix = Transform.LocalToWorld;
            list.AddShadow(matrix.Translation, ShadowRadius * matrix.LargestScale(), ShadowGround);
        }
    }

    protected override void OnEnable()
    {
        if (Batch == null)
        {
            base.OnEnable();
        }
        else
        {
            Batch.SetShown(this, true);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Batch?.SetShown(this, false);
    }

    protected override void OnDestroy() => Batch?.Release(this);

    protected override void OnLookChanged() => Batch?.Release(this);
}
