/*
 * Builds tweens for opacity, colour and horizontal position by giving Tweens.To a getter, a
 * setter, the target, the duration and the object that owns the element.
 */
namespace Engine;

/// <summary>Tweens of interface elements. Each is owned by the element's object and ends with it.</summary>
public static class CanvasTweens
{
    public static Tween<float> TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, to, seconds, group.SceneObject);

    public static Tween<float> TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tweens.To(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds, graphic.SceneObject);

    public static Tween<Color> TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tweens.To(() => graphic.Color, value => graphic.Color = value, to, seconds, graphic.SceneObject);

    /// <summary>
    /// The setter reads the position afresh for each value and replaces only X, so a change made to
    /// Y in the meantime is kept.
    /// </summary>
    public static Tween<float> TweenAnchoredX(this RectTransform rect, float to, float seconds) => Tweens.To(
        () => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x },
        to, seconds, rect.SceneObject);
}
