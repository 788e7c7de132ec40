namespace Game;

/// <summary>A named point where the player arrives.</summary>
public sealed class SpawnZone : Component
{
    public void UnlockSectionIfNecessary() => GetInParent<Section>()?.SceneObject.SetActive(true);
}
