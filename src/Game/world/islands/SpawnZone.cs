namespace Game;

/// <summary>A named point where the player arrives; touching it makes it the place to come back to.</summary>
[ExecutionOrder(-5001)]
public sealed class SpawnZone : Component
{
    internal string m_uniqueId = "";
    internal Section? m_requiredSectionToUnlock;
    internal bool m_unlockedByDefault;

    private Section? m_owningSection;

    public string UniqueId => m_uniqueId;

    /// <summary>It has been reached, and so can be travelled to. This is not saved.</summary>
    public bool Unlocked { get; private set; }

    /// <summary>Makes sure that there is ground under whoever arrives here.</summary>
    public void UnlockSectionIfNecessary()
    {
        if (m_owningSection is { IsOpen: false })
            m_owningSection.UnlockSection();
    }

    public void Unlock()
    {
        Unlocked = true;
        m_requiredSectionToUnlock?.OnUnlocked -= Unlock;
    }

    protected override void OnCreate()
    {
        if (!KeshLibCore.Get<SpawnZoneManager>().AllSpawnZones.TryAdd(m_uniqueId, this))
            Log.Error("Multiple heal zone with the same name", this);

        m_owningSection = GetInParent<Section>();
        if (m_uniqueId == KeshLibCore.SaveData.SpawnZoneId)
            m_owningSection?.OnInitialized += UnlockSectionIfNecessary;
    }

    protected override void OnStart()
    {
        Unlocked = m_unlockedByDefault || m_requiredSectionToUnlock is { Unlocked: true };
        m_requiredSectionToUnlock?.OnUnlocked += Unlock;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != Tags.PLAYER)
            return;

        KeshLibCore.SaveData.SpawnZoneId = m_uniqueId;
        Unlock();
    }
}
