namespace Playtest;

/// <summary>
/// Holds a game to what must be true whatever the player does: no creature lost or doubled, every number a number, and no
/// pause or hold on the player that nothing on screen can let go.
/// </summary>
internal sealed class Overseer
{
    // Longer than any transition, hitch or animation that holds the player without a screen.
    private const double LONGEST_UNANSWERED_HOLD_SECONDS = 30;

    private readonly TestGame m_game;
    private readonly HashSet<string> m_everOwned = [];
    private double m_unansweredSeconds;
    private string? m_stuckHolds;

    public Overseer(TestGame game)
    {
        m_game = game;
        game.Stepped += WatchHolds;
    }

    public void Inspect()
    {
        m_game.FailOnErrors();
        InspectNumbers();
        InspectHolds();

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
        Demand(float.IsFinite(m_game.Player.Transform.Position.LengthSquared()), "The player is nowhere.");
        Demand(float.IsFinite(KeshLibCore.Get<CameraManager>().CurrentCamera.Transform.Position.LengthSquared()), "The camera is nowhere.");
        foreach (Mob mob in KeshLibCore.Get<MobPackManager>().Packs.Append(m_game.Player.Mobpack).SelectMany(pack => pack.Mobs))
        {
            Demand(mob.IsAlive, $"A destroyed {mob.ID} is still in its pack.");
            Demand(float.IsFinite(mob.HealthPoint + mob.Transform.Position.LengthSquared()),
                $"A {mob.ID} has lost its health or its place.");
        }
    }

    private void InspectHolds() => Demand(m_stuckHolds == null,
        $"For {LONGEST_UNANSWERED_HOLD_SECONDS} s nothing on screen could release {m_stuckHolds}.");

    /// <summary>
    /// Times each spell in which the game is paused or the player held while no screen, tutorial or mode is up. The map from
    /// above and the arena are modes whose way out is on the HUD.
    /// </summary>
    private void WatchHolds()
    {
        IReadOnlyList<object> pauses = KeshLibCore.Get<PauseManager>().Tokens;
        IReadOnlyList<object> locks = m_game.Player.MovementLocks;
        if (pauses.Count + locks.Count == 0 || Screens.Interruptions.Any() || KeshLibCore.Get<BackgroundTutorial>().IsShown
            || KeshLibCore.Get<ScreenTransitionHandler>().IsVisible || VantorKitAdHandler.IsAdPlaying || ArenaManager.IsRunning
            || KeshLibCore.Get<MapSystem>().IsMapViewActive)
        {
            m_unansweredSeconds = 0;
            return;
        }

        m_unansweredSeconds += Time.UnscaledDelta;
        if (m_unansweredSeconds > LONGEST_UNANSWERED_HOLD_SECONDS)
        {
            m_stuckHolds ??= $"the pause by {Names(pauses)} and the hold on the player by {Names(locks)}. Shown: "
                + string.Join(", ", KeshLibCore.Get<UIViewManager>().GetAllNamedViews().Where(view => view.IsVisible).Select(view => view.ViewName))
                + $". Tappable: {string.Join(", ", m_game.TappableButtons().Select(button => button.SceneObject.Name))}";
        }
    }

    private static string Names(IReadOnlyList<object> owners) => owners.Count == 0
        ? "nobody"
        : string.Join(", ", owners.Select(owner => $"{TokenStack.NameOf(owner)} ({owner.GetType().Name})"));

    private void InspectCreatures()
    {
        SaveDataMainV1 save = m_game.Save;
        string[] owned = [.. save.MobInPack.Concat(save.MobInZoo).Concat(save.EvolvedMobs).Select(record => record.Id)];
        string? doubled = owned.GroupBy(id => id).FirstOrDefault(same => same.Count() > 1)?.Key;
        string? lost = m_everOwned.Except(owned).FirstOrDefault();
        m_everOwned.UnionWith(owned);

        List<Mob> pack = m_game.Player.Mobpack.Mobs;
        Demand(doubled == null, $"The player has two of {doubled}.");
        Demand(lost == null, $"The player has lost {lost}.");
        Demand(save.MobInPack.Count <= m_game.Player.MaxTeamSlots, "The team is larger than its slots.");
        Demand(pack.TrueForAll(mob => save.MobInPack.Contains(mob.MobData)), "A creature follows the player that is not in the team.");
        Demand(pack.DistinctBy(mob => mob.MobData).Count() == pack.Count, "A creature follows the player twice.");
    }
}
