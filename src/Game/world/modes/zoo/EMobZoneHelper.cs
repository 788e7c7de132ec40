namespace Game;

/// <summary>The order in which the player meets the zones, which is not the order of their saved numbers.</summary>
public static class EMobZoneHelper
{
    /// <summary>By the zone's number; the lowest comes first.</summary>
    public static readonly int[] Priority = [0, 1, 2, 3, 4, 5, 6, 90, 7, 100, 101, 8, 95, 9, 10];
}
