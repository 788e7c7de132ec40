namespace Engine;

/// <summary>The white shapes that particles, ribbons and ground markers are cut from.</summary>
public enum ESpriteShape
{
    SOFT_DISC,
    DISC,
    SQUARE,
    STAR,
    HEART,
    RING,
    SPARK,
    LEAF,
    PUFF,
    DROP,
    FLAKE,
    PLUS,
    SHADOW,
    THIN_RING,
    RAYS,
    FISH,

    // The shapes from here on repeat along a ribbon, once for each unit of u.
    BAND,
    SOFT_BAND,
    DASH,
    CHEVRON,
}
