namespace Playtest;

/// <summary>Evolves whoever can, and opens the collection when there is a slot to buy or a better creature to fetch.</summary>
internal sealed class TeamUpkeep(Bot bot) : IActivity
{
    public bool TryAct()
    {
        if (bot.Game.Cards.FirstOrDefault(card => card.IsAlive && card.CanEvolve) is { } ready)
        {
            if (ready.Require<Button>().CanBeTapped)
            {
                bot.Hands.TapIfSteady(ready.Rect());
            }
            return bot.Wait($"evolve {ready.MobData.Id}");
        }
        bool hasTeamButton = bot.Game.Save.FTUEZooStep >= ZooStep.FINISHED;
        return hasTeamButton && (Team.CanBuySlot || Team.Recruit != null) && bot.Press(Hud.NAME, "Team");
    }
}
