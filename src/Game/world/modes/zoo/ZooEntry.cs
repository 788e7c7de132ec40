/*
 * Starts a visit when a collider with the player's tag enters the trigger, and shows the arrow
 * only if the save counts no visit yet.
 */
namespace Game;

/// <summary>The zoo's gate, pointed out until the first visit.</summary>
public sealed class ZooEntry : Component
{
    internal SceneObject m_ftueArrow = null!;

    protected override void OnStart() => m_ftueArrow.SetActive(KeshLibCore.SaveData.ZooVisitedCount == 0);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != Tags.PLAYER)
            return;

        KeshLibCore.Get<ZooManager>().EnterZoo();
        m_ftueArrow.SetActive(false);
    }
}
