/*
 * Tints the trainer, plays their defeat and shrinks them away. ArenaManager calls Init right after
 * it makes the copy, and Despawn when it dismisses them.
 */
namespace Game;

/// <summary>The person behind the team that the player faces.</summary>
public sealed class ArenaTrainer : Component
{
    private const float SHRINK_SECONDS = 0.3f;

    private static readonly int s_defeated = Animator.Hash("Defeated");

    internal Renderer m_meshRenderer = null!;

    private Animator m_animator = null!;

    public void Init(ArenaBattleSettings battle) => m_meshRenderer.Material.Color = battle.TrainerColor;

    public void TriggerGameOverAnimation() => m_animator.SetTrigger(s_defeated);

    public void Despawn()
    {
        MobFXManager.Play(KeshLibCore.Get<MobFXManager>().ArenaTrainerUnspawn, Transform.Position);
        // The object stays in the scene for the 0.3 seconds of the shrink and is destroyed only
        // then.
        Transform.TweenScale(0, SHRINK_SECONDS).OnComplete(SceneObject.Destroy);
    }

    protected override void OnCreate() => m_animator = GetInChildren<Animator>()!;
}
