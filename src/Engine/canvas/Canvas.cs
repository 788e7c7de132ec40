namespace Engine;

/// <summary>Both screen modes lie in pixel space, over the world; only a world canvas is seen through a camera.</summary>
public enum ERenderMode
{
    OVERLAY,
    CAMERA,
    WORLD,
}

/// <summary>The root of a piece of interface. While it is disabled nothing below it is laid out, drawn or hit.</summary>
[ExecutionOrder(-9500)]
public sealed class Canvas : CanvasComponent
{
    private const float DEFAULT_PLANE_DISTANCE = 100;

    /// <summary>A nested canvas follows its root's mode.</summary>
    public ERenderMode RenderMode { get; set; }

    /// <summary>The camera that touches on a world canvas come through; with none, the one drawing the screen.</summary>
    public Camera? WorldCamera { get; set; }

    public float PlaneDistance { get; set; } = DEFAULT_PLANE_DISTANCE;

    /// <summary>Higher is on top; among equals, the canvas made later.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Takes a nested canvas out of its parent's drawing order and masks, to be sorted by its own order.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>A world canvas is then never hidden behind scenery, as suits a health bar.</summary>
    public bool IgnoresDepth { get; set; }

    public Canvas RootCanvas => ParentCanvas?.RootCanvas ?? this;

    /// <summary>Enabled, and so is every canvas above it.</summary>
    public bool IsShown => IsActiveAndEnabled && (ParentCanvas?.IsShown ?? true);

    /// <summary>Screen pixels to one unit of a screen canvas.</summary>
    public float ScaleFactor => RootCanvas.Get<CanvasScaler>()?.ScaleFactor ?? 1;

    internal Canvas? ParentCanvas => Transform.Parent?.GetInParent<Canvas>();

    internal bool IsInWorld => RootCanvas.RenderMode == ERenderMode.WORLD;

    internal Camera? DrawingCamera => !IsInWorld ? null : RootCanvas.WorldCamera ?? Camera.Main ?? Canvases.ScreenCamera;

    internal void FitToScreen()
    {
        if (RenderMode != ERenderMode.WORLD && ParentCanvas == null && Transform is RectTransform rect)
        {
            float scale = ScaleFactor;
            rect.Place(Vector2.Zero, Screen.Size * rect.Pivot, Screen.Size / scale);
            rect.LocalScale = new Vector3(scale);
        }
    }

    protected override void OnCreate()
    {
        Canvases.Add(this);
        FitToScreen();
    }

    protected override void OnEnable()
    {
        Canvases.Show(this);
        MarkLayoutDirty();
    }

    protected override void OnDisable() => Canvases.Hide(this);

    protected override void OnDestroy() => Canvases.Remove(this);
}
