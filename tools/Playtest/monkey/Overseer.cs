namespace Playtest;

/// <summary>Holds a game to what must be true whatever the player does: no creature lost or doubled, and every number a number.</summary>
internal sealed class Overseer(TestGame game)
{
    private readonly HashSet<string> m_everOwned = [];

    public void Inspect()
    {
        game.FailOnErrors();
        InspectNumbers();

        // The arena sets the team and the zoo aside while it runs; they are counted when they are back.
        if (!ArenaManager.IsRunning)
        {
            InspectCreatures();
        }
    }

    private static void Demand(bool holds, string fault)
    {
        if (!holds)
        {
            throw new PlaytestException(fault);
        }
    }

    private void InspectNumbers()
    {
        float coins = KeshLibCore.Inventory.GetMoney(KeshLibCore.MainCurrency);
        Demand(float.IsFinite(coins) && coins >= 0, $"The wallet holds {coins}.");
        Demand(float.IsFinite(game.Player.Transform.Position.LengthSquared()), "The player is nowhere.");
        Demand(float.IsFinite(KeshLibCore.Get<CameraManager>().CurrentCamera.Transform.Position.LengthSquared()), "The camera is nowhere.");
        foreach (Mob mob in KeshLibCore.Get<MobPackManager>().Packs.Append(game.Player.Mobpack).SelectMany(pack => pack.Mobs))
        {
            Demand(mob.IsAlive, $"A destroyed {mob.ID} is still in its pack.");
            Demand(float.IsFinite(mob.HealthPoint + mob.Transform.Position.LengthSquared()),
                $"A {mob.ID} has lost its health or its place.");
        }
    }

    private void InspectCreatures()
    {
        SaveDataMainV1 save = game.Save;
        string[] owned = [.. save.MobInPack.Concat(save.MobInZoo).Concat(save.EvolvedMobs).Select(record => record.Id)];
        string? doubled = owned.GroupBy(id => id).FirstOrDefault(same => same.Count() > 1)?.Key;
        string? lost = m_everOwned.Except(owned).FirstOrDefault();
        m_everOwned.UnionWith(owned);

        List<Mob> pack = game.Player.Mobpack.Mobs;
        Demand(doubled == null, $"The player has two of {doubled}.");
        Demand(lost == null, $"The player has lost {lost}.");
        Demand(save.MobInPack.Count <= game.Player.MaxTeamSlots, "The team is larger than its slots.");
        Demand(pack.TrueForAll(mob => save.MobInPack.Contains(mob.MobData)), "A creature follows the player that is not in the team.");
        Demand(pack.DistinctBy(mob => mob.MobData).Count() == pack.Count, "A creature follows the player twice.");
    }
}
