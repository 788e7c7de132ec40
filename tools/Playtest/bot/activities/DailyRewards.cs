namespace Playtest;

/// <summary>Opens the calendar when its button has a reward to offer.</summary>
internal sealed class DailyRewards(Bot bot) : IActivity
{
    public bool TryAct() =>
        bot.Game.Calendar.IsRewardAvailable && bot.Game.FindButton("Calendar", Hud.NAME) != null
        && bot.Press(Hud.NAME, "Calendar");
}
