/*
 * Holds the pure functions that the table in Curves lists in the order of the Curve enum. The
 * power, exponential and circular families write only In and derive the rest: Out is In turned
 * half round, and InOut joins a half-size In to a half-size Out at k = 0.5. Bounce starts from Out
 * instead, and Sinusoidal writes out all three. Nothing clamps k, and Elastic and Back leave [0,
 * 1] on their way.
 */
namespace Engine;

/// <summary>The easing equations, by family. Each maps a progress k in [0, 1] to an eased progress.</summary>
public static class EasingFunctions
{
    public static float Linear(float k) => k;

    public static class Quadratic
    {
        public static float In(float k) => k * k;
        public static float Out(float k) => 1 - In(1 - k);
        /// <summary>
        /// Each half runs at double pace and half height, so both meet at 0.5. For k = 0.75 the
        /// second gives 1 - In(0.5) / 2 = 0.875.
        /// </summary>
        public static float InOut(float k) => k < 0.5f ? In(2 * k) / 2 : 1 - In(2 - 2 * k) / 2;
    }

    public static class Cubic
    {
        public static float In(float k) => k * k * k;
        public static float Out(float k) => 1 - In(1 - k);
        public static float InOut(float k) => k < 0.5f ? In(2 * k) / 2 : 1 - In(2 - 2 * k) / 2;
    }

    public static class Quartic
    {
        public static float In(float k) => k * k * k * k;
        public static float Out(float k) => 1 - In(1 - k);
        public static float InOut(float k) => k < 0.5f ? In(2 * k) / 2 : 1 - In(2 - 2 * k) / 2;
    }

    public static class Quintic
    {
        public static float In(float k) => k * k * k * k * k;
        public static float Out(float k) => 1 - In(1 - k);
        public static float InOut(float k) => k < 0.5f ? In(2 * k) / 2 : 1 - In(2 - 2 * k) / 2;
    }

    public static class Sinusoidal
    {
        public static float In(float k) => 1 - MathF.Cos(k * MathF.PI / 2);
        public static float Out(float k) => MathF.Sin(k * MathF.PI / 2);
        public static float InOut(float k) => (1 - MathF.Cos(k * MathF.PI)) / 2;
    }

    public static class Exponential
    {
        /// <summary>
        /// The power alone would give about 0.001 at 0, so the start is set to exactly 0; Out and
        /// InOut inherit exact ends from it.
        /// </summary>
        public static float In(float k) => k == 0 ? 0 : MathF.Pow(2, 10 * (k - 1));
        public static float Out(float k) => 1 - In(1 - k);
        public static float InOut(float k) => k < 0.5f ? In(2 * k) / 2 : 1 - In(2 - 2 * k) / 2;
    }

    public static class Circular
    {
        /// <summary>
        /// Needs k within [-1, 1]; beyond that the root is of a negative number and the result is
        /// NaN.
        /// </summary>
        public static float In(float k) => 1 - MathF.Sqrt(1 - k * k);
        public static float Out(float k) => 1 - In(1 - k);
        public static float InOut(float k) => k < 0.5f ? In(2 * k) / 2 : 1 - In(2 - 2 * k) / 2;
    }

    public static class Elastic
    {
        private const float PERIOD = 0.4f;

        /// <summary>
        /// At 0 the swell is about -0.001 rather than 0, so the ends are returned as they are.
        /// </summary>
        public static float In(float k) => k is 0 or 1 ? k : Swell(k);
        public static float Out(float k) => k is 0 or 1 ? k : 1 - Swell(1 - k);
        public static float InOut(float k) => k < 0.5f ? Swell(2 * k) / 2 : 1 - Swell(2 - 2 * k) / 2;

        /// <summary>
        /// The strength doubles with each tenth of k, while the cosine makes 2.5 cycles and reaches
        /// 1 exactly at k = 1.
        /// </summary>
        private static float Swell(float k) => MathF.Pow(2, 10 * (k - 1)) * MathF.Cos((k - 1) * MathF.Tau / PERIOD);
    }

    public static class Back
    {
        // These overshoot by a tenth of the way, s on its own and s2 in each half of InOut.
        private const float s = 1.70158f;
        private const float s2 = 2.5949095f;

        public static float In(float k) => WindUp(k, s);
        public static float Out(float k) => 1 - WindUp(1 - k, s);
        public static float InOut(float k) => k < 0.5f ? WindUp(2 * k, s2) / 2 : 1 - WindUp(2 - 2 * k, s2) / 2;

        /// <summary>
        /// Negative while k is below overshoot / (overshoot + 1), about 0.63 for s, and 1 at k = 1.
        /// InOut halves the result, so s2 has to be larger to dip as far.
        /// </summary>
        private static float WindUp(float k, float overshoot) => k * k * ((overshoot + 1) * k - overshoot);
    }

    public static class Bounce
    {
        private const float SPAN = 2.75f;

        public static float In(float k) => 1 - Out(1 - k);

        /// <summary>
        /// Neighbouring parabolas meet at 1, the floor of the bounce. The second covers 1 to 2 in
        /// units of k * SPAN, falls to 0.75 at 1.5 and is back at 1 by 2.
        /// </summary>
        public static float Out(float k) => k switch
        {
            < 1 / SPAN => Hop(k, 0, 0),
            < 2 / SPAN => Hop(k, 1.5f, 0.75f),
            < 2.5f / SPAN => Hop(k, 2.25f, 0.9375f),
            _ => Hop(k, 2.625f, 0.984375f),
        };

        public static float InOut(float k) => k < 0.5f ? In(2 * k) / 2 : 1 - In(2 - 2 * k) / 2;

        private static float Hop(float k, float middle, float peak) => (k * SPAN - middle) * (k * SPAN - middle) + peak;
    }
}
