/*
 * Selects the transition's tweens and, by numeric value, its material.
 */
namespace Game;

public enum EScreenTransitionType
{
    FADE,
    CIRCLE,
    MASK,
}
