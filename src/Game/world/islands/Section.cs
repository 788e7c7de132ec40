namespace Game;

/// <summary>
/// A piece of an island that stays hidden until it is paid for. One that is authored disabled never starts, so it is never
/// hidden and never sold.
/// </summary>
[ExecutionOrder(-10)]
public sealed partial class Section : Component
{
    private const float MAX_HEIGHT = 0.1f;
    private const float PERCENT = 100;

    internal string m_uniqueId = "";
    internal int m_totalVivarixRequired;
    internal int m_totalGoldRequired;
    internal bool m_fixedPrice;
    internal bool m_countTeamMobOnly;
    internal bool m_relativePrice;

    private Island? m_island;
    private int m_pricePercentage;

    public event Action? OnGoldUpdated;
    public event Action? OnUnlocked;
    public event Action? OnLocked;
    public event Action? OnInitialized;

    public static Dictionary<string, Section> AllSections { get; } = [];

    public static List<Section> UnlockedSections { get; } = [];

    public string UniqueId => m_uniqueId;

    public int TotalVivarixRequired => m_totalVivarixRequired;

    public int TotalGoldRequired => m_totalGoldRequired;

    public bool CountTeamMobOnly => m_countTeamMobOnly;

    public int GoldPayed { get; private set; }

    public int RemainingPrice => Math.Max(m_totalGoldRequired - GoldPayed, 0);

    public bool Unlocked { get; private set; }

    /// <summary>It can be walked on: it has been unlocked, or it was never for sale.</summary>
    public bool IsOpen => Unlocked || !Enabled;

    public bool AboutToUnlock { get; private set; }

    public Island? Island => m_island ??= GetInParent<Island>();

    /// <summary>Its tile in the map view, shown and hidden with it.</summary>
    public SceneObject? Tilemap { get; set; }

    /// <summary>The creatures that count towards its requirement.</summary>
    public int CountedVivarix =>
        m_countTeamMobOnly ? KeshLibCore.SaveData.MobInPack.Count : KeshLibCore.Get<Vivarix>().VivadexCount;

    /// <summary>A section has a record from the first coin paid towards it.</summary>
    public static SectionData? FindRecord(string sectionId)
    {
        foreach (SectionData record in KeshLibCore.SaveData.UnlockedSectionsData)
        {
            if (record.SectionId == sectionId)
                return record;
        }

        return null;
    }

    public bool HasEnoughVivarix() => CountedVivarix >= m_totalVivarixRequired;

    public void Pay(int amount)
    {
        if (amount == 0)
            return;

        GoldPayed += amount;
        OnGoldUpdated?.Invoke();
        if (GoldPayed < m_totalGoldRequired)
        {
            UpdateSaveData();
            return;
        }

        GoldPayed = m_totalGoldRequired;
        OnGoldUpdated?.Invoke();
        UnlockSectionWithInterstitial();
    }

    public void UpdateSaveData()
    {
        if (FindRecord(m_uniqueId) is not { } record)
            KeshLibCore.SaveData.UnlockedSectionsData.Add(record = new SectionData { SectionId = m_uniqueId });
        record.GoldPayed = GoldPayed;
        record.Unlocked = Unlocked;
    }

    public void Bake()
    {
        List<SceneObject> moving = SceneObject.GetAllInChildren<IMapPreventBatching>().ConvertAll(part => part.GetSceneObject());
        moving.ForEach(part => part.SetActive(false));
        StaticBatch.Combine(SceneObject);
        moving.ForEach(part => part.SetActive(true));
    }

    protected override void OnCreate()
    {
        if (!m_fixedPrice)
            m_totalGoldRequired =
                Maths.FloorToInt(KeshLibCore.GameParameters.SectionUnlockerPriceFactor.Value * m_totalGoldRequired);
        m_pricePercentage = m_totalGoldRequired;

        if (MathF.Abs(Transform.Position.Y) > MAX_HEIGHT)
            Log.Warning("Section " + SceneObject.Name + " has a too high Y position. Bugs might appear!", this);
        if (!AllSections.TryAdd(m_uniqueId, this))
            Log.Error("Multiple sections with the same name", this);
        if (FindRecord(m_uniqueId) is { } record)
            (Unlocked, GoldPayed) = (record.Unlocked, record.GoldPayed);
    }

    protected override void OnStart()
    {
        // Not before now: the islands and their landings have to be known first.
        if (m_relativePrice)
        {
            ScalePriceToReference();
            KeshLibCore.Get<IslandManager>().OnReferenceChanged += FollowReference;
        }

        if (Unlocked)
        {
            UnlockedSections.Add(this);
            KeshLibCore.Get<SectionBaker>().SectionToBake.Add(this);
        }
        else
        {
            AddAppearAnimator();
        }

        Show(Unlocked);
        OnInitialized?.Invoke();
    }

    [StartHook(EStartPhase.BEFORE_SCENE)]
    private static void ResetStatic()
    {
        AllSections.Clear();
        UnlockedSections.Clear();
    }

    private void ScalePriceToReference()
    {
        if (KeshLibCore.Get<IslandManager>().RelativeIslandReference is { } reference)
            m_totalGoldRequired = Maths.FloorToInt(m_pricePercentage / PERCENT * reference.AverageCoinForSection);
    }

    /// <summary>The price keeps step with the creatures' coins until the player begins to pay it.</summary>
    private void FollowReference()
    {
        if (Unlocked || GoldPayed > 0)
            return;

        ScalePriceToReference();
        OnGoldUpdated?.Invoke();
    }

    private void Show(bool shown)
    {
        Tilemap?.SetActive(shown);
        SceneObject.SetActive(shown);
    }
}
