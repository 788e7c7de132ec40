namespace Game;

/// <summary>The game's root: it repairs the save at start and keeps the Vivadex, the catalogue of creatures ever owned.</summary>
[ExecutionOrder(-9300)]
public sealed partial class Vivarix : Component
{
    private const int MAX_CLEAN_UP_PASSES = 51;

    internal AnimatorController? m_sectionAnimator;

    public event Action? OnVivadexChanged;

    public event Action? OnPlayerRespawn;

    /// <summary>The power that a newly gained creature is given.</summary>
    public static float MeanTeamPower => KeshLibCore.SaveData.MobInPack is { Count: > 0 } team
        ? team.Sum(record => record.PowerPoint) / team.Count
        : KeshLibCore.GameParameters.StarterMobPowerPoint;

    /// <summary>The save's own records, by species. One of a species that this game does not know is left out.</summary>
    public Dictionary<string, MobData> Vivadex { get; } = [];

    /// <summary>The creatures owned now: those that evolved away do not count.</summary>
    public int VivadexCount { get; private set; }

    /// <summary>The species of which a creature lies stunned in the world.</summary>
    public List<string> StunnedMobs { get; } = [];

    public AnimatorController? SectionAnimator => m_sectionAnimator;

    public void RefreshVivadex(bool callEvent)
    {
        SaveDataMainV1 save = KeshLibCore.SaveData;
        Vivadex.Clear();
        foreach (MobData record in save.MobInZoo.Concat(save.MobInPack).Concat(save.EvolvedMobs).Where(IsKnown))
            Vivadex.TryAdd(record.Id, record);

        // Dropping one species can strand the record that evolved into it, so go round again.
        for (int pass = 0; pass < MAX_CLEAN_UP_PASSES; pass++)
        {
            if (save.EvolvedMobs.RemoveAll(DropIfStranded) == 0)
                break;
        }

        VivadexCount = Vivadex.Count - save.EvolvedMobs.Count(IsKnown);
        if (callEvent)
            OnVivadexChanged?.Invoke();
    }

    public bool HasMobInTeam(MobData mobData) => KeshLibCore.SaveData.MobInPack.Contains(mobData);

    internal void RaisePlayerRespawn() => OnPlayerRespawn?.Invoke();

    protected override void OnCreate()
    {
        KeshLibCore.InitSingleton(this);
        CheckSaveIntegrity();
        RefreshVivadex(callEvent: false);
    }

    protected override void OnStart() => AvoidanceSimulator.Active?.Enabled = false;

    private static Mob? TemplateOf(MobData record) => KeshLibCore.Get<MobReferenceManager>().GetMobForId(record.Id);

    private static bool IsKnown(MobData record) => TemplateOf(record) != null;

    private bool DropIfStranded(MobData evolved)
    {
        if (TemplateOf(evolved) is not { } template)
            return false;
        if (evolved.HasEvolved && template.EvolveInto != null && Vivadex.ContainsKey(template.EvolveInto.ID))
            return false;

        Vivadex.Remove(evolved.Id);
        return true;
    }
}
