namespace Playtest;

public sealed partial class TestGame
{
    /// <summary>A new player who has healed the team and now stands a few steps south of the opening arch.</summary>
    public static TestGame BeforeTheArch(out ArchFTUE arch, TestSetup? setup = null)
    {
        var game = Launch((setup ?? new TestSetup()) with
        {
            Save = save =>
            {
                save.FTUEHealZone = true;
                save.BeatenMobsCount["Chick"] = 1;
                save.MobInPack.AddRange([Species("Chick").CreateRecord(2), Species("Dog").CreateRecord(2)]);
                save.UnlockedSectionsData.Add(new SectionData { SectionId = "Z1-2", Unlocked = true });
                save.UnlockedSectionsData.Add(new SectionData { SectionId = "Z1-3", Unlocked = true });
            },
        }).StartPlaying();
        arch = Section.AllSections["Z1-3"].GetInChildren<ArchFTUE>()!;
        game.Player.TeleportTo(arch.Transform.Position - Vector3.UnitZ * 3);
        game.Run(0.5f);
        return game;
    }

    /// <summary>Builds something on the ground, at an offset from the player.</summary>
    public T Place<T>(Vector3 offset, Func<SceneObject, T> build)
    {
        T built = default!;
        Scene.Build(() =>
        {
            var root = new SceneObject("Prop");
            root.Transform.Position = Player.Transform.Position.WithY(0) + offset;
            built = build(root);
        });
        return built;
    }
}
