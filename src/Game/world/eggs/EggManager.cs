namespace Game;

/// <summary>Knows the nests, and which of their eggs the player carries.</summary>
[ExecutionOrder(-1000)]
public sealed class EggManager : Component
{
    /// <summary>True when an egg was taken, false when it has hatched.</summary>
    public event Action<bool>? OnEggState;

    public static bool IsHatching => !string.IsNullOrEmpty(KeshLibCore.SaveData.HatchingEgg);

    public static bool IsReady => IsHatching && Time.Now >= KeshLibCore.SaveData.EggHatchTime;

    public Dictionary<string, EggNest> AllEggs { get; } = [];

    public EggNest? HatchingNest => IsHatching ? AllEggs.GetValueOrDefault(KeshLibCore.SaveData.HatchingEgg) : null;

    public void RaiseEggState(bool hasEgg) => OnEggState?.Invoke(hasEgg);

    public void FinishHatching()
    {
        KeshLibCore.SaveData.HatchingEgg = "";
        KeshLibCore.SaveData.EggHatchedCount++;
        RaiseEggState(false);
    }

    protected override void OnCreate() => KeshLibCore.InitSingleton(this);

    // An egg that can never hatch would keep the player from taking any other.
    protected override void OnStart()
    {
        if (!IsHatching || HatchingNest != null)
            return;

        Log.Warning($"The hatching egg {KeshLibCore.SaveData.HatchingEgg} comes from no nest, and is dropped.");
        KeshLibCore.SaveData.HatchingEgg = "";
        foreach (EggNest nest in AllEggs.Values)
            nest.RefreshEggState();
    }
}
