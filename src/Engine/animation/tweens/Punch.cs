namespace Engine;

/// <summary>The shape of a punch: swings that weaken and slow down, and end exactly where they began.</summary>
public static class Punch
{
    public const int MIN_SWINGS = 2;

    /// <summary>The share of the punch to add to the resting value at a progress in [0, 1].</summary>
    /// <param name="elasticity">How far the odd swings go to the other side: 0 not at all, 1 fully.</param>
    public static float Evaluate(float progress, int swings, float elasticity, Curve curve = Curve.QuadOut)
    {
        if (progress >= 1)
        {
            return 0;
        }

        swings = Math.Max(MIN_SWINGS, swings);
        int swing = 0;
        float start = 0;
        while (swing < swings - 1 && start + Duration(swing, swings) < progress)
        {
            start += Duration(swing++, swings);
        }

        float from = swing == 0 ? 0 : Reach(swing - 1, swings, elasticity);
        float eased = curve.Evaluate(Math.Min(1, (progress - start) / Duration(swing, swings)));
        return from + (Reach(swing, swings, elasticity) - from) * eased;
    }

    /// <summary>The share of the whole time that a swing takes.</summary>
    public static float Duration(int swing, int swings) => 2f * (swing + 1) / (swings * (swings + 1f));

    /// <summary>The share of the punch at which a swing ends.</summary>
    public static float Reach(int swing, int swings, float elasticity)
    {
        if (swing == swings - 1)
        {
            return 0;
        }

        float strength = 1 - (float)swing / swings;
        return swing % 2 == 0 ? strength : -strength * Math.Clamp(elasticity, 0, 1);
    }
}
