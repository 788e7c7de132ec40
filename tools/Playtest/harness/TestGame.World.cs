namespace Playtest;

public sealed partial class TestGame
{
    public Archipelago World => KeshLibCore.Get<Archipelago>();

    /// <summary>
    /// The shipped game past its onboarding, at an island's landing, with every section or only the given ones open.
    /// </summary>
    public static TestGame OnIsland(string id, IEnumerable<string>? open = null, TestSetup? setup = null)
    {
        setup ??= new TestSetup();
        open ??= IslandPlan.Shipped.Single(plan => plan.Id == id).Table.Sections.Where(section => section.From != null)
            .Select(section => section.Id);
        Action<SaveDataMainV1> prepare = save =>
        {
            save.FTUEArch = save.FTUEHealZone = true;
            save.SpawnZoneId = id;
            save.UnlockedSectionsData.AddRange(open.Select(section => new SectionData { SectionId = section, Unlocked = true }));
        };
        return Launch(setup with { Save = prepare + setup.Save }).StartPlaying();
    }

    public static SectionUnlocker SignOf(string sectionId) =>
        Scene.FindAll<SectionUnlocker>(includeInactive: true).Single(sign => sign.SectionId == sectionId);

    /// <summary>Steers straight for a place; false when the player is still not there after the given time.</summary>
    public bool TryWalkTo(Vector3 place, float seconds = 10)
    {
        const float NEAR = 0.5f;
        Press(StickCentre);
        bool arrived = TryRunUntil(() =>
        {
            Vector2 way = (place - Player.Transform.Position).XZ();
            Input.QueueTouchMove(StickTowards(way));
            return way.Length() < NEAR;
        }, seconds);
        Release(StickCentre);
        return arrived;
    }
}
