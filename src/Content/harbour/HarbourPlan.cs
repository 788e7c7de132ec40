namespace Content;

/// <summary>Where things stand in the harbour, from the point where the player arrives: the zoo ahead, the boat behind.</summary>
public static class HarbourPlan
{
    public const float HALF_WIDTH = 10;
    public const float SOUTH = -3.5f;
    public const float NORTH = 20;
    public const float JETTY_HALF_WIDTH = 1.5f;
    public const float JETTY_END = -8;
    public const float GANGWAY = 4;

    /// <summary>Far enough from the islands for neither to be seen from the other.</summary>
    public static readonly Vector3 ORIGIN = new(-600, 0, 0);

    public static readonly Vector3 ZOO_GATE = new(0, 0, NORTH - 1);
    public static readonly Vector3 ZOO_STERN = new(0, 0, NORTH + GANGWAY);
    public static readonly Vector3 BOARDING = new(0, 0, JETTY_END + 1.3f);
    public static readonly Vector3 BOAT = new(-3.5f, HubManager.SEA_LEVEL, -7.4f);
    public static readonly Vector3 TEAM = new(4.4f, 0, -0.6f);
    public static readonly Vector3 DOG = new(-3.7f, 0, -1.2f);
    public static readonly Vector3 SLOT_SELLER = new(-5, 0, 6.6f);
    public static readonly Vector3 WARDROBE = new(5, 0, 6.6f);

    /// <summary>Far enough behind the slot seller for the awning not to hide whoever stands at the gate.</summary>
    public static readonly Vector3 ARENA_GATE = new(-6.4f, 0, NORTH - 2.4f);
}
