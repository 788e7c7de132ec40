namespace Engine;

/// <summary>Scales a screen canvas so that its reference resolution always fits the screen.</summary>
public sealed class CanvasScaler : CanvasComponent
{
    [Authored] private Vector2 m_referenceResolution = new(Screen.REFERENCE_WIDTH, Screen.REFERENCE_HEIGHT);

    public Vector2 ReferenceResolution
    {
        get => m_referenceResolution;
        set
        {
            m_referenceResolution = value;
            SceneObject?.Get<Canvas>()?.FitToScreen();
        }
    }

    public float ScaleFactor => MathF.Min(Screen.Width / m_referenceResolution.X, Screen.Height / m_referenceResolution.Y);

    protected override void OnCreate() => Get<Canvas>()?.FitToScreen();
}
