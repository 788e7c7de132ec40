namespace Playtest;

/// <summary>Goes to the arena once its island has been seen, and again after a defeat when the team has grown.</summary>
internal sealed class ArenaVisit : IActivity
{
    private const float LEVELS_BETWEEN_TRIES = 2;

    private readonly Bot m_bot;
    private float m_levelNeeded;

    public ArenaVisit(Bot bot)
    {
        m_bot = bot;
        bot.Game.Arena.OnArenaEnteredEvent += () => m_levelNeeded = Vivarix.MeanTeamPower + LEVELS_BETWEEN_TRIES;
    }

    public bool TryAct()
    {
        if (!m_bot.Game.Save.VisitedIsland.Contains(KeshLibCore.GameParameters.ArenaUnlockIslandName)
            || Vivarix.MeanTeamPower < m_levelNeeded)
        {
            return false;
        }
        m_bot.Journal.IsRepeating = false;
        return m_bot.Game.Hub.IsInHub
            ? m_bot.Voyage.EnterInHarbour(HarbourPlan.ARENA_GATE + ArenaGate.DOORSTEP, "enter the arena")
            : m_bot.Voyage.GoToHarbour();
    }
}
