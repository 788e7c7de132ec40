using static Engine.EasingFunctions;

namespace Engine;

/// <summary>An easing equation: progress in, eased progress out.</summary>
public delegate float EasingDelegate(float k);

/// <summary>Finds the equation of each <see cref="Curve"/>.</summary>
public static class Curves
{
    private static readonly EasingDelegate[] s_equations =
    [
        Linear,
        Quadratic.In, Quadratic.Out, Quadratic.InOut,
        Cubic.In, Cubic.Out, Cubic.InOut,
        Quartic.In, Quartic.Out, Quartic.InOut,
        Quintic.In, Quintic.Out, Quintic.InOut,
        Sinusoidal.In, Sinusoidal.Out, Sinusoidal.InOut,
        Exponential.In, Exponential.Out, Exponential.InOut,
        Circular.In, Circular.Out, Circular.InOut,
        Elastic.In, Elastic.Out, Elastic.InOut,
        Back.In, Back.Out, Back.InOut,
        Bounce.In, Bounce.Out, Bounce.InOut,
    ];

    public static EasingDelegate Equation(this Curve curve) => s_equations[(int)curve];

    /// <summary>Neither the progress nor the result is clamped.</summary>
    public static float Evaluate(this Curve curve, float progress) => s_equations[(int)curve](progress);
}
