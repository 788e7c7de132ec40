namespace Game;

/// <summary>Take the egg of one nest.</summary>
public sealed class CollectEggQuest : QuestHandler
{
    internal string m_eggUniqueId = "";

    private static EggManager Eggs => KeshLibCore.Get<EggManager>();

    public override void OnStartQuest() => Eggs.OnEggState += OnEggState;

    public override void OnEndQuest() => Eggs.OnEggState -= OnEggState;

    // With eggs switched off there is no nest, and the rest of the line would wait for ever.
    public override bool IsQuestAlreadyFinished() =>
        !KeshLibCore.GameParameters.EnableEggs || IsInVivadex(m_eggUniqueId) || KeshLibCore.SaveData.HatchingEgg == m_eggUniqueId;

    public override string GetQuestLabel() => I18n.GetString("ui_collect_egg");

    public override (int Progress, int Target) GetQuestStatus() => DoneOrNot();

    public override QuestAppearance GetQuestAppearance() =>
        new(Settings.EggIcon, Color.White, Settings.EggIconColorLayer, Eggs.AllEggs[m_eggUniqueId].EggColor);

    private void OnEggState(bool hasEgg) => FinishIfFulfilled();
}
