namespace Engine;

public enum EClearMode
{
    SKY,
    COLOR,

    /// <summary>Draws over what the cameras before it drew.</summary>
    DEPTH,
}

/// <summary>A point of view. It draws to the screen every frame while enabled, or into its target texture when asked.</summary>
public sealed class Camera : Component
{
    public const string MAIN_TAG = "MainCamera";

    private const float MIN_FIELD_OF_VIEW = 1;
    private const float MAX_FIELD_OF_VIEW = 179;

    private static readonly List<Camera> s_enabled = [];

    private readonly Frustum m_frustum = new();
    private int m_frustumFrame = -1;

    /// <summary>Raised around each camera's drawing; never without a window.</summary>
    public static event Action<Camera>? BeforeDraw;

    public static event Action<Camera>? AfterDraw;

    /// <summary>The first enabled camera with the main tag.</summary>
    public static Camera? Main => s_enabled.Find(static camera => camera.SceneObject.Tag == MAIN_TAG);

    /// <summary>The enabled cameras in drawing order.</summary>
    public static IReadOnlyList<Camera> All => s_enabled;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 44;

    public bool Orthographic { get; set; }

    /// <summary>Half the visible height.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 1;
    public float FarClip { get; set; } = 400;
    public LayerMask CullingMask { get; set; } = LayerMask.All;
    public EClearMode ClearMode { get; set; }
    public Color BackgroundColor { get; set; }
    public RenderTexture? TargetTexture { get; set; }

    public bool RendersDepthTexture
    {
        get;
        set
        {
            field = value;
            DepthTexture = null;
        }
    }

    /// <summary>Set by the device after each frame on screen: black at the near plane, white at the far one.</summary>
    [RunTime] public Texture? DepthTexture { get; set; }

    /// <summary>Cameras draw in ascending order of this; it is read when the camera is enabled.</summary>
    public int Order { get; set; }

    public int PixelWidth => TargetTexture?.Width ?? Screen.Width;
    public int PixelHeight => TargetTexture?.Height ?? Screen.Height;
    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>World space to clip space, where x, y and z all run from -1 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            Matrix4x4 view = Matrix4x4.CreateTranslation(-Transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
            Vector2 half = HalfSizeAt(1);
            float span = FarClip - NearClip;
            Matrix4x4 projection = Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, (Orthographic ? 2 : FarClip + NearClip) / span);
            projection.M43 = -(Orthographic ? FarClip + NearClip : 2 * FarClip * NearClip) / span;
            projection.M34 = Orthographic ? 0 : 1;
            projection.M44 = Orthographic ? 1 : 0;
            return view * projection;
        }
    }

    /// <summary>Whether any of the box would be drawn from where the camera stood when this frame began to be asked.</summary>
    public bool Sees(in Bounds box)
    {
        if (m_frustumFrame != Time.FrameCount)
        {
            m_frustum.Set(ViewProjection);
            m_frustumFrame = Time.FrameCount;
        }
        return m_frustum.Sees(box);
    }

    /// <summary>x and y from 0 at the bottom left to 1; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        Vector3 local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        Vector2 half = HalfSizeAt(local.Z);
        return half.Y == 0 ? default : new Vector3(local.AsVector2() / half / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var local = new Vector3((point.AsVector2() * 2 - Vector2.One) * HalfSizeAt(point.Z), point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 ViewportToScreenPoint(Vector3 point) => point * new Vector3(PixelWidth, PixelHeight, 1);

    public Vector3 ScreenToViewportPoint(Vector3 point) => point / new Vector3(PixelWidth, PixelHeight, 1);

    public Vector3 WorldToScreenPoint(Vector3 point) => ViewportToScreenPoint(WorldToViewportPoint(point));

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    public Ray ViewportPointToRay(Vector2 point)
    {
        Vector3 near = ViewportToWorldPoint(new Vector3(point, NearClip));
        return new Ray(near, Vector3.Normalize(ViewportToWorldPoint(new Vector3(point, FarClip)) - near));
    }

    public Ray ScreenPointToRay(Vector2 pixel) => ViewportPointToRay(pixel / new Vector2(PixelWidth, PixelHeight));

    /// <summary>How many world units fit between the top and the bottom of the view, as far away as this point.</summary>
    public float ViewHeightAt(Vector3 point) => 2 * HalfSizeAt(Vector3.Distance(point, Transform.Position)).Y;

    /// <summary>Draws into the target texture now, enabled or not. Without a window it does nothing.</summary>
    public void Render() => Drawing.RenderToTexture(this);

    internal void RaiseBeforeDraw() => BeforeDraw?.Invoke(this);

    internal void RaiseAfterDraw() => AfterDraw?.Invoke(this);

    protected override void OnEnable() => s_enabled.Insert(s_enabled.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => s_enabled.Remove(this);

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset()
    {
        s_enabled.Clear();
        BeforeDraw = AfterDraw = null;
    }

    private Vector2 HalfSizeAt(float distance)
    {
        float angle = float.DegreesToRadians(Math.Clamp(FieldOfView, MIN_FIELD_OF_VIEW, MAX_FIELD_OF_VIEW));
        float height = Orthographic ? OrthographicSize : distance * MathF.Tan(angle / 2);
        return new Vector2(height * Aspect, height);
    }
}
