/*
 * Keeps the animator's Open flag in step with the player's presence in the trigger, and switches
 * the whole object off at start if skins are disabled.
 */
namespace Game;

/// <summary>Opens the wardrobe's doors while the player stands near.</summary>
public sealed class DressingAnimation : Component
{
    public static readonly int OpenProperty = Animator.Hash("Open");

    private Animator m_animator = null!;

    protected override void OnCreate() => m_animator = Require<Animator>();

    protected override void OnStart()
    {
        if (!KeshLibCore.GameParameters.EnableSkins)
            SceneObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other) => SetOpen(other, true);

    protected override void OnTriggerExit(Collider other) => SetOpen(other, false);

    private void SetOpen(Collider visitor, bool open)
    {
        // Other colliders are ignored on leaving too, or they would shut the doors on a player
        // still inside.
        if (visitor.SceneObject.Tag == Tags.PLAYER)
            m_animator.SetBool(OpenProperty, open);
    }
}
