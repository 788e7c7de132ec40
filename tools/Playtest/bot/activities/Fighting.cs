namespace Playtest;

/// <summary>Stands by the team in a fight and taps to attack, at a pace that a person could keep up for hours.</summary>
internal sealed class Fighting(Bot bot) : IActivity
{
    private const float TAP_SECONDS = 0.5f;

    /// <summary>The last foe's coins come out a moment after it falls.</summary>
    private const float AFTERMATH_SECONDS = 0.5f;

    private MobPack? m_foes;
    private Haunt? m_haunt;
    private int m_worth;

    public bool TryAct()
    {
        MobPack team = bot.Game.Player.Mobpack;
        if (m_foes != null && (!team.InFight || team.CurrentEnemyPack != m_foes))
        {
            Conclude(m_foes);
        }
        if (!team.InFight)
        {
            return false;
        }
        if (m_foes == null)
        {
            m_foes = team.CurrentEnemyPack!;
            m_haunt = Array.Find(bot.Atlas.Haunts, haunt => haunt.Pack == m_foes);
            m_worth = m_foes.Mobs.Sum(mob => mob.MobData.OverrideCoin >= 0 ? mob.MobData.OverrideCoin : mob.CoinValue);
        }
        bot.Journal.Note($"fight {m_haunt?.Name ?? "a pack"}");
        bot.Hands.TapWorld();
        bot.Game.TryRunUntil(() => !team.InFight, TAP_SECONDS);
        if (!team.InFight)
        {
            Conclude(m_foes);
            bot.Game.Run(AFTERMATH_SECONDS);
        }
        return true;
    }

    private void Conclude(MobPack foes)
    {
        bool isLost = bot.Game.Player.IsDefeated;
        if (isLost)
        {
            m_haunt?.RememberLoss();
        }
        else if (foes.Mobs.Count == 0)
        {
            m_haunt?.RememberWin(m_worth);
        }
        bot.Journal.RecordFight(isLost);
        bot.Hunt.ChooseAgain();
        m_foes = null;
    }
}
