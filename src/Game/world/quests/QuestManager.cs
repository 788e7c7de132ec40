namespace Game;

/// <summary>Runs the quest line of the island or the harbour that the player is in, one quest at a time.</summary>
[ExecutionOrder(-1000)]
public sealed class QuestManager : Component
{
    public const string HUB_LINE = "Hub";

    private const float REWARD_DELAY = 0.6f;

    /// <summary>Lets the last reward of a line fly before the tracker hides.</summary>
    private const float LINE_END_DELAY = 1.5f;

    private readonly List<QuestDefinition> m_awaitingReward = [];
    private string? m_currentLineName;
    private QuestLine? m_currentQuestLine;
    private QuestDefinition? m_currentQuest;
    private bool m_isListening;

    /// <summary>With no quest when there is none left, or no line.</summary>
    public event Action<QuestDefinition?>? OnQuestChanged;
    public event Action<QuestDefinition>? OnQuestRefreshed;
    public event Action<QuestDefinition>? OnQuestFinished;
    public event Action<QuestDefinition>? OnQuestRewarded;

    public string? CurrentLineName => m_currentLineName;

    /// <summary>A finished quest stays current until it is rewarded.</summary>
    public QuestDefinition? CurrentQuest => m_currentQuest;

    private static SerializableDictionary<string, QuestLine> Lines => KeshLibCore.Get<QuestSettings>().QuestLines;

    private List<string> Finished => KeshLibCore.SaveData.FinishedQuests[m_currentLineName!];

    private Dictionary<string, int> Progress => KeshLibCore.SaveData.QuestsData[m_currentLineName!];

    /// <summary>Gives every line its place in the save.</summary>
    public static void SeedSaveData()
    {
        foreach (string lineName in Lines.Keys)
        {
            KeshLibCore.SaveData.FinishedQuests.TryAdd(lineName, []);
            KeshLibCore.SaveData.QuestsData.TryAdd(lineName, []);
        }
    }

    public void OnEnterIsland(Island island) => this.InvokeNextFrame(() => LoadQuestLine(island.IslandEntryPoint.UniqueId));

    public void LoadQuestLine(string? lineName)
    {
        if (!KeshLibCore.GameParameters.EnableQuests)
            return;

        StopListening();
        m_currentQuestLine = lineName != null && Lines.TryGetValue(lineName, out QuestLine? line) ? line : null;
        m_currentLineName = m_currentQuestLine == null ? null : lineName;
        StartFirstValidQuest();
        OnQuestChanged?.Invoke(m_currentQuest);
    }

    /// <summary>The first quest still to do. Those before it that the game already fulfils are recorded silently.</summary>
    public QuestDefinition? LoadFirstValidQuest()
    {
        foreach (QuestDefinition quest in m_currentQuestLine?.Quests ?? [])
        {
            if (Finished.Contains(quest.Name))
                continue;
            if (!quest.Handler.IsQuestAlreadyFinished())
                return quest;

            Finished.Add(quest.Name);
        }

        return null;
    }

    public void FinishOngoingQuest(QuestDefinition quest)
    {
        if (quest != m_currentQuest || Finished.Contains(quest.Name))
            return;

        Finished.Add(quest.Name);
        OnQuestFinished?.Invoke(quest);
        Progress.Remove(quest.Name);
        StopListening();
        m_awaitingReward.Add(quest);

        // Coins that are settled as the game quits can still finish a quest.
        if (ApplicationHelper.IsQuitting)
            Reward(quest);
        else
            this.InvokeAfterRealtime(REWARD_DELAY, () => RewardAndMoveOn(quest));
    }

    public void RefreshQuest(QuestDefinition quest)
    {
        if (quest == m_currentQuest)
            OnQuestRefreshed?.Invoke(quest);
    }

    public int GetQuestDataForCurrentList(QuestDefinition quest)
    {
        if (Progress.TryAdd(quest.Name, 0))
            Log.Error("No data for quest " + quest.Name + " in " + m_currentQuestLine!.AssetName);
        return Progress[quest.Name];
    }

    public void SetQuestDataForCurrentList(QuestDefinition quest, int newValue) => Progress[quest.Name] = newValue;

    protected override void OnCreate()
    {
        KeshLibCore.InitSingleton(this);
        SeedSaveData();
    }

    protected override void OnStart() =>
        KeshLibCore.Get<HubManager>().OnHubEnteredEvent += () => this.InvokeNextFrame(() => LoadQuestLine(HUB_LINE));

    protected override void OnPhysicsStep()
    {
        if (m_isListening)
            m_currentQuest!.Handler.OnPhysicsStep();
    }

    protected override void OnApplicationQuit()
    {
        while (m_awaitingReward is [var quest, ..])
            Reward(quest);
    }

    private void Reward(QuestDefinition quest)
    {
        if (m_awaitingReward.Remove(quest))
            OnQuestRewarded?.Invoke(quest);
    }

    private void RewardAndMoveOn(QuestDefinition quest)
    {
        Reward(quest);

        // A line that was loaded meanwhile has started and announced its own quest.
        if (quest != m_currentQuest || m_isListening)
            return;

        StartFirstValidQuest();
        if (m_currentQuest == null && quest.Reward != 0)
            this.InvokeAfter(LINE_END_DELAY, AnnounceEndOfLine);
        else
            OnQuestChanged?.Invoke(m_currentQuest);
    }

    private void AnnounceEndOfLine()
    {
        // A quest of another line that has come and been finished by now has no progress left to show.
        if (m_currentQuest == null || m_isListening)
            OnQuestChanged?.Invoke(m_currentQuest);
    }

    private void StartFirstValidQuest()
    {
        m_currentQuest = LoadFirstValidQuest();
        if (m_currentQuest == null)
            return;

        Progress.TryAdd(m_currentQuest.Name, 0);
        m_isListening = true;
        m_currentQuest.Handler.OnStartQuest();
    }

    private void StopListening()
    {
        if (m_isListening)
            m_currentQuest!.Handler.OnEndQuest();
        m_isListening = false;
    }
}
