namespace Playtest;

/// <summary>Chooses a pack to fight and walks up to it.</summary>
internal sealed class Hunt(Bot bot)
{
    /// <summary>About what a fight and its coins take, beside the walk and the wait.</summary>
    private const float FIGHT_SECONDS = 8;
    private const float WAITING_DISTANCE = 4;
    private const float ENGAGE_SHARE = 0.85f;

    private Haunt? m_quarry;

    private static GameParameterList Parameters => KeshLibCore.GameParameters;

    public static bool Dares(Haunt haunt) => Vivarix.MeanTeamPower >= haunt.LevelNeeded;

    public void ChooseAgain() => m_quarry = null;

    /// <summary>Goes for the haunt that pays best for the time, and keeps to it until there has been a fight.</summary>
    public bool Pursue(IEnumerable<Haunt> haunts, string reason)
    {
        List<Haunt> candidates = [.. haunts];
        if (m_quarry == null || !candidates.Contains(m_quarry))
        {
            m_quarry = candidates.MaxBy(haunt => (haunt.Worth + 1) / (SecondsUntilMet(haunt) + FIGHT_SECONDS));
        }
        return m_quarry != null && Engage(m_quarry, $"{reason}: {m_quarry.Name}");
    }

    private float SecondsUntilMet(Haunt haunt) =>
        MathF.Max(bot.Walker.DistanceTo(haunt.Position) / Parameters.CharacterSpeed, haunt.DueAt - Time.Elapsed);

    private bool Engage(Haunt haunt, string reason)
    {
        bool isBossNear = haunt.Boss != null && bot.Walker.DistanceTo(haunt.Position) < Parameters.BossEndFightDistance;
        if (haunt.Boss != null && Team.Health < Healing.WHOLE && Healing.GoAndHeal(bot))
        {
            return true;
        }
        if (isBossNear && bot.Game.FindButton("FightBoss", PromptView.NAME) != null)
        {
            return bot.Press(PromptView.NAME, "FightBoss");
        }
        if (haunt.Pack?.FindNearest(bot.Game.Player.Transform.Position) is not { } foe)
        {
            return bot.WalkTo(haunt.Position, WAITING_DISTANCE, reason);
        }
        float range = haunt.Boss != null ? Parameters.BossStartFightDistance : Parameters.StartFightDistance;
        bot.Journal.Note(reason);
        // One that has strayed out of reach will wander back.
        return bot.Walker.Approach(foe.Transform.Position, range * ENGAGE_SHARE) != EWalk.NO_WAY
            || bot.WalkTo(haunt.Position, WAITING_DISTANCE, reason);
    }
}
