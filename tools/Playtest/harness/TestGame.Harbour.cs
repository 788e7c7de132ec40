namespace Playtest;

public sealed partial class TestGame
{
    private const float HARBOUR_STEP_SECONDS = 0.1f;
    private const int MAX_HARBOUR_STEPS = 200;

    public HubManager Hub => KeshLibCore.Get<HubManager>();

    public ZooManager Zoo => KeshLibCore.Get<ZooManager>();

    /// <summary>The shipped game past its onboarding, started from a save that was made in the harbour.</summary>
    public static TestGame InHarbour(string[]? team = null, IEnumerable<string>? zoo = null, TestSetup? setup = null)
    {
        setup ??= new TestSetup();
        Action<SaveDataMainV1> prepare = save =>
        {
            save.SpawnZoneId = HubManager.ZONE_ID;
            save.MobInZoo.AddRange((zoo ?? []).Select(id => Species(id).CreateRecord(power: 5)));
        };
        return Launch(setup with { Save = PastOnboarding(team, power: 5) + prepare + setup.Save }).StartPlaying();
    }

    /// <summary>Puts every species that is not in the team into a zoo that has been visited, and buys every upgrade.</summary>
    public static void FillZoo(SaveDataMainV1 save)
    {
        IEnumerable<string> missing =
            SpeciesCatalog.All.Select(species => species.Id).Except(save.MobInPack.Select(record => record.Id));
        save.MobInZoo.AddRange(missing.Select(id => Species(id).CreateRecord(power: 5)));
        save.ZooVisitedCount = 1;
        foreach (ZooFile.Entry entry in ZooFile.Read().Enclosures)
            save.EnclosureLevels[(int)entry.Zone] = entry.Prices.Length;
    }

    /// <summary>
    /// Steers straight for a point of <see cref="HarbourPlan"/>, until there or until something happens on the way.
    /// </summary>
    public void WalkInHarbour(Vector3 place, Func<bool>? until = null)
    {
        for (int step = 0; step < MAX_HARBOUR_STEPS; step++)
        {
            Vector2 way = (HarbourPlan.ORIGIN + place - Player.Transform.Position).XZ();
            if (way.Length() < 0.7f || until?.Invoke() == true)
                return;

            Steer(way, HARBOUR_STEP_SECONDS);
        }

        throw new PlaytestException($"The way to {place} in the harbour is blocked.");
    }

    /// <summary>Walks up the avenue and waits for the first enclosure's panel.</summary>
    public void WalkIntoZoo()
    {
        WalkInHarbour(Vector3.UnitZ);
        WalkInHarbour(HarbourPlan.ZOO_GATE, () => Zoo.IsInZoo);
        RunUntil(() => Zoo.ZooCamera.FocusedEnclosure != null, 5);
    }

    /// <summary>Drags the zoo along by up to one enclosure, and stops the finger before lifting it.</summary>
    public void ScrollZoo(float enclosures = 1)
    {
        float share = enclosures * ZooManager.ENCLOSURE_LENGTH / 20;
        Drag(Screen.Size * new Vector2(0.5f, 0.5f + share / 2), Screen.Size * new Vector2(0.5f, 0.5f - share / 2), 0.3f, 0.8f);
    }

    public void LeaveZoo()
    {
        TapButton("Exit", ZooManager.VIEW_NAME);
        RunUntil(() => !Zoo.ZooCamera.Enabled, 5);
    }
}
