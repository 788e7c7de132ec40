namespace Game;

/// <summary>Keeps the creatures that are not in the player's team.</summary>
[ExecutionOrder(-100)]
public sealed partial class ZooManager : Component
{
    public event Action<MobData>? OnMobAddedToZoo;

    public event Action<MobData>? OnMobRemovedFromZoo;

    public Action? OnZooExit { get; set; }

    public void AddMobToZoo(MobData data, bool refresh)
    {
        KeshLibCore.SaveData.MobInZoo.Add(data);
        Settle(data, refresh);
        OnMobAddedToZoo?.Invoke(data);
    }

    public void RemoveMobFromZoo(MobData data, bool refresh)
    {
        KeshLibCore.SaveData.MobInZoo.Remove(data);
        Settle(data, refresh);
        OnMobRemovedFromZoo?.Invoke(data);
    }

    protected override void OnCreate() => KeshLibCore.InitSingleton(this);

    private static void Settle(MobData data, bool refresh)
    {
        data.DeadTime = -1;
        data.IsRespawnOngoing = false;
        if (refresh)
            KeshLibCore.Get<Vivarix>().RefreshVivadex(callEvent: true);
    }
}
