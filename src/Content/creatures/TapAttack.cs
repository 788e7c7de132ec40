/*
 * Creates the object that fires the player's shots, with its whole pool of magic_shot effects made
 * up front as children, so that shooting need not build any.
 */
namespace Content;

/// <summary>The player's magic shots.</summary>
public static class TapAttack
{
    private const float COOLDOWN = 0.3f;

    /// <summary>One for each creature of the largest pack.</summary>
    private const int POOL_SIZE = 8;

    public static void Build(Character character)
    {
        var root = new SceneObject("Tap attack");
        // The arm is a child of the character's visual, so shots start beside the body whichever
        // way it turns. The character must therefore have its visual before Build is called.
        root.Add(new AttackFXManager
        {
            m_shootCooldown = COOLDOWN,
            m_playerArm = character.CharacterVisual.SceneObject.AddChild("Arm", new Vector3(0.4f, 1.1f, 0.3f)).Transform,
            m_attackFXPool = [.. Enumerable.Range(0, POOL_SIZE).Select(_ => Effects.Attach(root, "magic_shot")
                .With(new AttackFX { m_easing = EasingType.QUAD_OUT, m_bezierMin = 0.6f, m_bezierMax = 2.2f }))],
            m_touchScreenFX = Effects.Attach(root, "tap_flash"),
            m_shootSFX = "Tap_Attack",
            m_attackFTUETemplate = TutorialScene.TapHintTemplate(),
        });
    }
}
