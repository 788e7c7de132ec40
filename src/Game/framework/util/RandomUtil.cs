namespace Game;

/// <summary>Random draws that the engine's generator does not offer.</summary>
public static class RandomUtil
{
    /// <summary>A Poisson-distributed count with the given mean.</summary>
    public static int Poisson(float lambda)
    {
        double limit = Math.Exp(-lambda);
        double product = 1;
        int count = -1;
        do
        {
            product *= Rng.Shared.Value;
            count++;
        }
        while (product > limit);

        return count;
    }
}
