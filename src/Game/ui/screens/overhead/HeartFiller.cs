namespace Game;

/// <summary>The heart over a stunned creature; it fills while the player tames it.</summary>
public sealed class HeartFiller : Component
{
    private const float POP_IN_SECONDS = 0.7f;
    private const float POP_OUT_SECONDS = 0.5f;

    internal Image m_fillImage = null!;
    private Vector3 m_baseScale;

    public void SetFillPercentage(float percent) => m_fillImage.FillAmount = percent;

    public void DisplayAnim()
    {
        // A heart still shrinking from the start of a short fight would switch itself off.
        Transform.KillTweens();
        Transform.TweenScale(m_baseScale, POP_IN_SECONDS).From(Vector3.Zero).Ease(Curve.BackOut);
    }

    public void HideAnim()
    {
        Transform.KillTweens();
        Transform.TweenScale(0, POP_OUT_SECONDS).Ease(Curve.BackIn).OnComplete(() => SceneObject.SetActive(false));
    }

    protected override void OnCreate() => m_baseScale = Transform.LocalScale;

    protected override void OnStart()
    {
        Transform.Forward = KeshLibCore.Get<CameraManager>().Camera.Transform.Forward;
        SetFillPercentage(0);
    }
}
