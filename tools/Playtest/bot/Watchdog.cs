/*
 * Guards a run of the bot against going on for ever without result. Bot.PlayUntil calls Check
 * after each thought, and Check throws when nothing has changed for too long or when one stage
 * drags on. Account only builds text: PlayUntil appends it to the message of whichever
 * PlaytestException ended the run. Both limits count game seconds, not real time.
 */
namespace Playtest;

/// <summary>Notices that the bot is getting nowhere, and tells where it stands and what it was trying.</summary>
internal sealed class Watchdog(Bot bot)
{
    private const double IDLE_SECONDS = 150;
    private const double LONGEST_STAGE_MINUTES = 45;

    private object? m_progress;
    private double m_progressAt;

    private TestGame Game => bot.Game;

    public void Check()
    {
        // Boxed as one value tuple, so Equals compares the contents, where != would compare
        // references. A change in any part counts, even coins being spent. The first check finds
        // null and so starts the clock.
        object progress = (Game.Coins, Game.Save.MobInPack.Sum(record => (long)record.Experience), bot.Journal.Stages.Count,
            KeshLibCore.Get<Vivarix>().Vivadex.Count, Game.Save.VisitedIsland.Count);
        if (!progress.Equals(m_progress))
        {
            (m_progress, m_progressAt) = (progress, Game.SecondsPlayed);
        }
        if (Game.SecondsPlayed - m_progressAt > IDLE_SECONDS)
        {
            throw new PlaytestException($"The bot is stuck: it has gained nothing for {IDLE_SECONDS} s.");
        }
        // Catches a bot that still earns coins or experience but ends no stage. The journal starts
        // a new stage at zero seconds when a section opens or a boss is tamed, so only a single
        // stage beyond 2700 s fails.
        if (bot.Journal.Current.Seconds > LONGEST_STAGE_MINUTES * 60)
        {
            throw new PlaytestException($"The bot is stuck: no section has opened for {LONGEST_STAGE_MINUTES} minutes.");
        }
    }

    public string Account()
    {
        Character player = Game.Player;
        IEnumerable<SectionSite> forSale = bot.Atlas.Frontier is { } island ? Atlas.ForSale(island) : [];
        string place = player.CurrentSection?.UniqueId ?? (Game.Hub.IsInHub ? "the harbour" : "no section");
        string freedom = player.IsMovementLocked ? "held" : "free to move";
        IEnumerable<Haunt> feared = bot.Atlas.Haunts.Where(haunt => !Hunt.Dares(haunt));
        // The separator indents every line but the first, which therefore brings its own two
        // spaces.
        return string.Join("\n  ",
            $"  At {player.Transform.Position.XZ():F1} in {place}, {freedom}, time scale {Time.Scale}",
            $"Team: {List(Game.Save.MobInPack.Select(record => $"{record.Id} {record.PowerPoint:F1}"))}; health {Team.Health:P0}",
            $"Owns {Game.Coins} coins and {KeshLibCore.Get<Vivarix>().VivadexCount} creatures",
            $"For sale: {List(forSale.Select(Terms))}",
            $"Lost against: {List(feared.Select(haunt => $"{haunt.Name} (next try at level {haunt.LevelNeeded:F1})"))}",
            $"Views: {List(Screens.Interruptions.Select(view => view.ViewName))}",
            $"Buttons: {List(Game.TappableButtons().Select(button => button.SceneObject.Name))}",
            $"It tried to:\n    {string.Join("\n    ", bot.Journal.RecentNotes)}");
    }

    private static string Terms(SectionSite site) =>
        $"{site.Entry.Id} ({site.Section.RemainingPrice} coins, {site.Entry.Creatures} creatures)";

    private static string List(IEnumerable<string> items) => string.Join(", ", items.DefaultIfEmpty("none"));
}
