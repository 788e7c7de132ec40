namespace Playtest;

/// <summary>With a line in the water: waits for the bite, then taps until the catch is ashore.</summary>
internal sealed class Angling(Bot bot) : IActivity
{
    public bool TryAct()
    {
        if (!bot.Game.Player.IsFishing)
        {
            return false;
        }
        if (bot.Game.Player.FishingSpot is { } spot && (spot.IsBiting || spot.IsReeling))
        {
            bot.Hands.TapWorld();
        }
        return bot.Wait("fish");
    }
}
