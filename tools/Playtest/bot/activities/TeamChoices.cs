/*
 * Decides who joins, who leaves and which slot is bought, by comparing creatures through Team and
 * pressing the matching button. Screens calls these methods while their views are open; each makes
 * one move per call, so a change of team takes several calls.
 */
namespace Playtest;

/// <summary>Answers the screens that ask who is to be in the team.</summary>
internal sealed class TeamChoices(Bot bot)
{
    private static TeamScreen Collection => KeshLibCore.Get<TeamScreen>();

    /// <summary>A gift or a hatchling goes to the zoo when the team is full, and is fetched from there if it is good.</summary>
    public bool PlaceNewcomer(string view) =>
        view == RevealViews.NEW_MOB && bot.Game.Player.WaitingMob is { } tamed && Team.Outclasses(tamed, Team.Weakest())
            ? bot.Press(view, "Add", "Replace", "Zoo")
            : bot.Press(view, "Add", "Zoo");

    public bool ChooseWhoLeaves()
    {
        // When the collection displays health, only creatures still standing are considered.
        MobData? weakest = Team.Weakest(standingOnly: Collection.DisplayHealthStatus);
        bool isWorthIt = KeshLibCore.Get<ReplaceMobScreen>().MobToSwap is { } newcomer && Team.Outclasses(newcomer, weakest);
        bool isTutorial = bot.Game.Save.FTUEZooStep == ZooStep.REPLACE;
        // The tutorial's replace step forces a swap even for a weaker newcomer. With nobody to
        // remove, the answer is Cancel.
        return weakest != null && (isWorthIt || isTutorial)
            ? bot.Press(TeamView.NAME, weakest.Id)
            : bot.Press(ReplacePanel.NAME, "Cancel");
    }

    public bool UseCollection()
    {
        // Cards are not tapped while the view is still moving in or out.
        if (Collection.UIView.IsShowing || Collection.UIView.IsHiding)
        {
            return bot.Wait("wait for the collection");
        }
        if (Team.CanBuySlot)
        {
            // Slots are found by name: with 2 bought, the next is "Locked2".
            string next = $"Locked{bot.Game.Save.BoughtSlots}";
            List<LockedSlot> locked = Collection.SceneObject.GetAllInChildren<LockedSlot>();
            return Pick(locked.Find(slot => slot.SceneObject.Name == next), "buy a team slot");
        }
        return Team.Recruit is { } recruit
            ? Pick(Collection.SlotForIds.GetValueOrDefault(recruit.Id), $"bring {recruit.Id} into the team")
            : bot.Press(TeamView.NAME, "Close");
    }

    private bool Pick(Component? card, string reason)
    {
        // A missing card is not an error; the bot waits and looks again on a later call.
        if (card != null)
        {
            bot.Hands.TapInList(card.Require<Button>());
        }
        return bot.Wait(reason);
    }
}
