namespace Game;

/// <summary>Maps a progress through an easing curve. Back and elastic curves overshoot [0, 1].</summary>
public static class Easing
{
    public static float Ease(EasingType type, float t) => EaseUnclamped(type, Math.Clamp(t, 0, 1));

    public static float EaseUnclamped(EasingType type, float t) => EasingTypeHelper.DELEGATES[(int)type](t);
}
