namespace Game;

/// <summary>How the HUD's widgets come and go.</summary>
internal static class Pop
{
    private const float SECONDS = 0.3f;

    /// <summary>Activates the widget and grows it from nothing, on game time unless the caller says otherwise.</summary>
    public static Tween PopIn(this SceneObject widget)
    {
        widget.SetActive(true);
        widget.Transform.LocalScale = Vector3.Zero;
        return widget.Transform.TweenScale(1, SECONDS).From(Vector3.Zero).Ease(Curve.BackOut);
    }

    /// <summary>Shrinks the widget on real time, then deactivates it.</summary>
    public static Tween PopOut(this SceneObject widget, Curve curve = Curve.BackIn) =>
        widget.Transform.TweenScale(0, SECONDS).Ease(curve).Unscaled().OnComplete(() => widget.SetActive(false));
}
