/*
 * Picks fights on the first island for the current quest, and returns false when the quest line is
 * finished or the player is elsewhere. Hunt does the choosing and walking; this only narrows the
 * packs it may choose from.
 */
namespace Playtest;

/// <summary>Does what the first island's quests ask that exploring would not, and stays until they are done.</summary>
internal sealed class Questing(Bot bot) : IActivity
{
    private const string LINE = IslandManager.FIRST_ISLAND_ID;

    /// <summary>
    /// A line with no entry in the save gives a null count, which compares as false and so as
    /// unfinished.
    /// </summary>
    public static bool IsLineFinished(string line) =>
        KeshLibCore.SaveData.FinishedQuests.GetValueOrDefault(line)?.Count
        >= KeshLibCore.Get<QuestSettings>().QuestLines[line].Quests.Count;

    public bool TryAct()
    {
        if (IsLineFinished(LINE) || bot.Atlas.Here is not { Plan.Id: LINE } island)
        {
            return false;
        }
        QuestHandler? quest = bot.Game.Quests.CurrentQuest?.Handler;
        Mob? wanted = quest switch
        {
            BattleQuest battle => battle.m_mobToBattle,
            FindMobQuest find => find.m_mobToFind,
            TameQuest tame => tame.m_mobToTame,
            _ => null,
        };
        List<Haunt> packs = [.. bot.Atlas.HauntsOn(island).Where(haunt => haunt.Boss == null && Hunt.Dares(haunt))];
        // Pursue returns false for an empty list, so the second choice gets its turn: any pack the
        // team dares, once the island itself is finished.
        return bot.Hunt.Pursue(packs.Where(haunt => haunt.Species.Contains(wanted)), $"seek {wanted?.ID} for a quest")
            || (quest is not GotoIslandQuest && bot.Atlas.IsFinished(island) && bot.Hunt.Pursue(packs, "finish the quests"));
    }
}
