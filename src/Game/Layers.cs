namespace Game;

/// <summary>The layers of the scene, and the sets of them that the rules ask physics about.</summary>
public static class Layers
{
    /// <summary>Of all that moves, only the player meets a collider left on this layer.</summary>
    public const int DEFAULT = 0;
    public const int WATER = 4;
    public const int UI = 5;
    public const int GROUND = 8;

    /// <summary>Walls, trees, rocks and buildings: they stop everyone, and paths go round them.</summary>
    public const int OBSTACLE = 9;

    /// <summary>Every creature outside the player's team.</summary>
    public const int MOB = 10;
    public const int ALLY_MOB = 11;

    /// <summary>The places that creatures have reserved to walk to.</summary>
    public const int SPOT = 12;

    /// <summary>The room that a fighter takes up in the paths of the others.</summary>
    public const int PATH_OBSTACLE = 13;
    public const int PLAYER = 14;

    /// <summary>Stops no one, but keeps formations and strolls away: the room around a pack's leader.</summary>
    public const int FORMATION_BLOCKER = 15;

    /// <summary>Coins and bonus items lying in the world.</summary>
    public const int ITEM = 16;

    /// <summary>Volumes that notice the player.</summary>
    public const int TRIGGER = 17;
    public const int ARENA_SLOT = 18;

    /// <summary>Models that only a preview's own camera draws.</summary>
    public const int PREVIEW = 19;

    /// <summary>Those models between two of their renders, when no camera draws them.</summary>
    public const int PREVIEW_IDLE = 20;

    /// <summary>What only the map from above shows.</summary>
    public const int MAP = 24;

    /// <summary>Volumes that notice the player and every creature.</summary>
    public const int GRASS = 23;

    /// <summary>
    /// What a camera in the world draws. The map's drawings lie flat at the height of the ground, and would flicker through it.
    /// </summary>
    public static readonly LayerMask WORLD_VIEW = LayerMask.All.Without(PREVIEW).Without(MAP);

    public static readonly LayerMask GROUND_MASK = LayerMask.Of(GROUND);
    public static readonly LayerMask OBSTACLE_MASK = LayerMask.Of(OBSTACLE);

    /// <summary>What a free spot to stroll to must not overlap.</summary>
    public static readonly LayerMask SPOT_BLOCKERS = LayerMask.Of(OBSTACLE, FORMATION_BLOCKER, MOB, ALLY_MOB, SPOT);

    /// <summary>What the places of a formation are pushed out of.</summary>
    public static readonly LayerMask FORMATION_BLOCKERS = LayerMask.Of(GROUND, OBSTACLE, FORMATION_BLOCKER);
}
