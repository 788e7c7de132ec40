namespace Game;

/// <summary>
/// Fades words that float in the world while a piece of the HUD lies over them, or a screen dims the world behind it,
/// and back when they are clear.
/// </summary>
public sealed class GivesWayToHud : Component
{
    private const float FADE_PER_SECOND = 6;

    internal Label m_words = null!;
    internal CanvasGroup m_group = null!;

    /// <summary>The upright box of screen pixels around a label's words; none while they lie behind the camera.</summary>
    public static Rect? ScreenBox(Label label, Camera camera, out float depth)
    {
        Transform words = label.Transform;
        Vector2 half = label.TextSize * words.WorldScale.X / 2;
        Vector3 corner = camera.Transform.Right * half.X + camera.Transform.Up * half.Y;
        Vector3 min = camera.WorldToScreenPoint(words.Position - corner);
        Vector3 max = camera.WorldToScreenPoint(words.Position + corner);
        depth = min.Z;
        if (min.Z <= 0 || max.Z <= 0)
            return null;

        return Rect.FromMinMax(Vector2.Min(min.AsVector2(), max.AsVector2()), Vector2.Max(min.AsVector2(), max.AsVector2()));
    }

    protected override void OnEnable() => m_group.Alpha = IsCovered() ? 0 : 1;

    protected override void OnAfterFrame()
    {
        float shown = IsCovered() ? 0 : 1;
        m_group.Alpha = Maths.MoveTowards(m_group.Alpha, shown, FADE_PER_SECOND * Time.UnscaledDelta);
    }

    private bool IsCovered() =>
        ScreenDim.IsWorldDimmed
        || KeshLibCore.Find<CameraManager>()?.CurrentCamera is { } camera
        && ScreenBox(m_words, camera, out _) is { } box
        && HudCover.Covers(box);
}
