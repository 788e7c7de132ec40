namespace Game;

/// <summary>Keeps touches off the HUD during the cast and the haul, which a ride or a teleport would cut short.</summary>
public sealed class BlockWhileFishing : UIBehaviour
{
    internal SceneObject m_shield = null!;

    protected override void VisibleUpdate() => m_shield.SetActive(KeshLibCore.Get<Character>().IsFishing);
}
