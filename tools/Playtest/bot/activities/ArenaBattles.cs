/*
 * Acts only inside the arena, one step a turn, and otherwise leaves the turn to the bot's other
 * activities. Between battles it waits. Once a fight can start, it fills one gap a turn until no
 * gap or no reserve is left, then arranges the team, then presses Fight. The arranging is tried
 * once a visit, and leaving the arena makes it due again.
 */
namespace Playtest;

/// <summary>Plays a tournament: fills gaps from the zoo, puts the sturdiest in front and starts each battle.</summary>
internal sealed class ArenaBattles(Bot bot) : IActivity
{
    private bool m_hasArranged;

    private TestGame Game => bot.Game;

    public bool TryAct()
    {
        ArenaManager arena = Game.Arena;
        if (!arena.IsInArena)
        {
            m_hasArranged = false;
            return false;
        }
        if (arena.IsTournamentStarting || arena.IsFightEnding || arena.TournamentFinished
            || Game.Player.IsDefeated || !arena.CanStartFight())
        {
            return bot.Wait("wait for the next battle");
        }
        return FillGap(arena) || Arrange(arena) || bot.Press(ArenaManager.VIEW_NAME, "Fight");
    }

    private bool FillGap(ArenaManager arena)
    {
        // Creatures that have fallen in the arena are passed over by id, so a gap can stay open
        // although the zoo is not empty.
        MobData? reserve = Game.Save.MobInZoo.Where(record => !arena.DeadMobs.Any(dead => dead.Id == record.Id))
            .MaxBy(Team.Rating);
        ArenaSlot? gap = arena.PlayerSlots.ArenaSlots.FirstOrDefault(slot => slot.Mob == null && slot.CanAddMobDirectly());
        if (reserve == null || gap == null)
        {
            return false;
        }
        bot.Journal.Note($"send in {reserve.Id}");
        Game.FillSlot(gap, reserve.Id);
        return true;
    }

    private bool Arrange(ArenaManager arena)
    {
        if (m_hasArranged)
        {
            return false;
        }
        // Set before the search, so that a visit with nothing to drag goes on to the fight instead
        // of trying again each turn.
        m_hasArranged = true;
        ArenaSlot? sturdiest = arena.PlayerSlots.ArenaSlots.Where(slot => slot.Mob != null).MaxBy(slot => slot.Mob!.HealthPoint);
        ArenaSlot? front = arena.PlayerSlots.ArenaSlots.Where(slot => slot != sturdiest).MaxBy(slot => slot.Transform.Position.Z);
        if (sturdiest?.Mob is not { } mover || front == null)
        {
            return false;
        }
        bot.Journal.Note($"drag {mover.ID} to the front");
        Game.DragBetween(sturdiest, front);
        // The deed counts only if the drag really put the creature in the front slot.
        if (front.Mob == mover)
        {
            bot.Journal.Deeds.Add(EDeed.REARRANGED_TEAM);
        }
        return true;
    }
}
