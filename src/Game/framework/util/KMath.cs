/*
 * Maps a number linearly between ranges, with or without holding the result inside the new one.
 */
namespace Game;

/// <summary>Carries a number from one range into another.</summary>
public static class KMath
{
    /// <summary>
    /// Mapping 5 from 0..10 to 20..40 gives 5 / 10 * 20 + 20 = 30, and 15 gives 50.
    /// </summary>
    public static float Remap(float value, float minOld, float maxOld, float minNew, float maxNew) =>
        (value - minOld) / (maxOld - minOld) * (maxNew - minNew) + minNew;

    public static float RemapClamped(float value, float minOld, float maxOld, float minNew, float maxNew)
    {
        float remapped = Remap(value, minOld, maxOld, minNew, maxNew);
        return remapped < minNew ? minNew : Math.Min(remapped, maxNew);
    }
}
