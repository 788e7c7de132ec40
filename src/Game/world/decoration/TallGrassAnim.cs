/*
 * Adds a rotation punch to the inherited scale punch, under the same one-second rest.
 */
namespace Game;

/// <summary>Tall grass also bends as the walker pushes through it.</summary>
public sealed class TallGrassAnim : GrassAnim
{
    private const float BEND_DEGREES = 20;
    private const int VIBRATO = 5;

    protected override void Bounce(Collider walker)
    {
        base.Bounce(walker);
        Transform facing = walker.Get<Character>()?.CharacterVisual ?? walker.Get<Mob>()?.RendererTransform ?? walker.Transform;
        Vector3 angles = Rotations.AngleAxis(BEND_DEGREES, facing.Right).ToEuler();
        // Each axis takes the shorter way round: 340 degrees gives 360 - 340 = 20.
        Transform.PunchRotation(Vector3.Min(angles, new Vector3(360) - angles), BOUNCE_SECONDS, VIBRATO, elasticity: 0);
    }
}
