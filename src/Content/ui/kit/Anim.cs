namespace Content;

/// <summary>Ready-made interface animations. Scales are shares of the piece's own scale, moves are from its own place.</summary>
public static class Anim
{
    private const int QUARTERS = 4;

    public static UIAnimationSequence Sequence(params UIAnimation[] animations) => new() { Animations = [.. animations] };

    /// <summary>Plays these over and over while the piece is shown.</summary>
    public static UIAnimationPlayer Loop(this Component piece, params UIAnimation[] animations) =>
        piece.With(new UIAnimationPlayer { m_animationSequence = Sequence(animations) });

    public static UIAnimation After(this UIAnimation animation, float seconds)
    {
        animation.Delay += seconds;
        return animation;
    }

    public static UIAnimation Scale(
        Component piece, float from, float to, float seconds, EasingType easing = EasingType.QUAD_OUT) =>
        Entry(piece.Transform, seconds, easing,
            new UIAnimationScaleHandler { m_from = new(new Vector3(from), true), m_to = new(new Vector3(to), true) });

    public static UIAnimation PopIn(Component piece, float seconds = 0.35f) => Scale(piece, 0, 1, seconds, EasingType.BACK_OUT);

    public static UIAnimation PopOut(Component piece, float seconds = 0.16f) => Scale(piece, 1, 0, seconds, EasingType.BACK_IN);

    /// <summary>Not for the child of a row, a column or a grid, whose place is not its own.</summary>
    public static UIAnimation Move(
        Component piece, Vector2 from, Vector2 to, float seconds, EasingType easing = EasingType.QUAD_OUT) =>
        Entry(piece.Transform, seconds, easing,
            new UIAnimationTranslateHandler { m_from = new(new Vector3(from, 0), true), m_to = new(new Vector3(to, 0), true) });

    public static UIAnimation SlideIn(Component piece, float fromX, float fromY, float seconds = 0.35f) =>
        Move(piece, new Vector2(fromX, fromY), Vector2.Zero, seconds, EasingType.BACK_OUT);

    /// <summary>Fades the piece and all below it.</summary>
    public static UIAnimation Fade(Component piece, float from, float to, float seconds = 0.2f) =>
        Entry(piece.Group(), seconds, EasingType.QUAD_OUT,
            new UIAnimationCanvasGroupAlphaHandler { m_from = from, m_to = to });

    /// <summary>Swells and comes back.</summary>
    public static UIAnimation Punch(Component piece, float amount = 0.2f, float seconds = 0.3f) =>
        Entry(piece.Transform, seconds, EasingType.QUAD_OUT,
            new UIAnimationPunchScaleHandler { m_punch = { Punch = new Vector3(amount) } });

    public static UIAnimation Wiggle(Component piece, float degrees = 8, float seconds = 0.45f) =>
        Entry(piece.Transform, seconds, EasingType.QUAD_OUT,
            new UIAnimationPunchRotationHandler { m_punch = { Punch = new Vector3(0, 0, degrees), Vibrato = 6 } });

    public static UIAnimation Flash(Graphic graphic, Color color, float seconds = 0.4f) =>
        Entry(graphic, seconds, EasingType.QUAD_OUT,
            new UIAnimationGraphicPunchColorHandler { m_punch = { Punch = color, PunchMode = PunchMode.TO } });

    /// <summary>One breath, for a loop.</summary>
    public static UIAnimation[] Pulse(Component piece, float amount = 0.07f, float seconds = 1.1f) =>
    [
        Scale(piece, 1, 1 + amount, seconds / 2, EasingType.SIN_INOUT),
        Scale(piece, 1 + amount, 1, seconds / 2, EasingType.SIN_INOUT).After(seconds / 2),
    ];

    /// <summary>There and back, for a loop.</summary>
    public static UIAnimation[] Bob(Component piece, float x, float y, float seconds = 1.4f) =>
    [
        Move(piece, Vector2.Zero, new Vector2(x, y), seconds / 2, EasingType.SIN_INOUT),
        Move(piece, new Vector2(x, y), Vector2.Zero, seconds / 2, EasingType.SIN_INOUT).After(seconds / 2),
    ];

    /// <summary>One full turn, for a loop. It is made of quarters because a rotation takes the short way round.</summary>
    public static UIAnimation[] Spin(Component piece, float seconds) =>
    [
        .. Enumerable.Range(0, QUARTERS).Select(quarter => Entry(piece.Transform, seconds / QUARTERS, EasingType.LINEAR,
            new UIAnimationRotationHandler
            {
                m_fromEuler = new(new Vector3(0, 0, -90 * quarter), true),
                m_toEuler = new(new Vector3(0, 0, -90 * (quarter + 1)), true),
            }).After(quarter * seconds / QUARTERS)),
    ];

    /// <summary>The answer to an action that worked.</summary>
    public static UIAnimationSequence Success(Component piece) => Sequence(Punch(piece, 0.25f, 0.35f));

    /// <summary>The answer to an action that was refused.</summary>
    public static UIAnimationSequence Error(Component piece) => Sequence(Wiggle(piece));

    private static UIAnimation Entry(Component target, float seconds, EasingType easing, UIAnimationHandler handler) =>
        new() { Target = target, Duration = seconds, Easing = easing, AnimationHandler = handler };
}
