/*
 * Gives tests a flat meadow, and the means to put a team, wild packs and joystick input on it.
 * OnMeadow builds the scene, applies a save past the onboarding, moves the player there and starts
 * play; SpawnWild and Steer then work on the game it returns.
 */
namespace Playtest;

public sealed partial class TestGame
{
    private const float MEADOW_SIZE = 200;
    private const float STEER_PIXELS = 60;

    /// <summary>Far from every island, so that nothing of theirs comes into play.</summary>
    private static readonly Vector3 s_meadowCentre = new(-1500, 0, -1500);

    public Character Player => KeshLibCore.Get<Character>();

    public SaveDataMainV1 Save => KeshLibCore.SaveData;

    public int Coins => (int)KeshLibCore.Inventory.GetMoney(KeshLibCore.MainCurrency);

    /// <summary>The shipped game past its onboarding, with the player alone on a flat meadow.</summary>
    public static TestGame OnMeadow(string[]? team = null, float power = 5, TestSetup? setup = null)
    {
        setup ??= new TestSetup();
        // Both sums run from left to right: the meadow is built after the shipped scene, and the
        // setup's own save action comes last, so it can override what PastOnboarding wrote. A null
        // save action adds nothing.
        var game = new TestGame((Action)GameScene.Build + BuildMeadow, setup with { Save = PastOnboarding(team, power) + setup.Save });
        game.Player.OriginalSpawnPos = s_meadowCentre;
        game.Player.TeleportTo(s_meadowCentre);
        return game.StartPlaying();
    }

    public static Mob Species(string id) =>
        KeshLibCore.Get<MobReferenceManager>().GetMobForId(id) ?? throw new PlaytestException($"There is no species {id}.");

    /// <summary>A wild pack that stays where it is put, north of the player.</summary>
    public MobPack SpawnWild(string species, float distance = 2, float power = 1, int count = 1, bool isBoss = false)
    {
        MobPack pack = KeshLibCore.Get<MobPackManager>().CreateNewPack();
        pack.PackCenter = Player.Transform.Position.WithY(0) + Vector3.UnitZ * distance;
        // Each creature is turned 137 further round the centre (0, 137, 274) and set 0.01 away
        // from it, so that a pack does not start on one single point.
        pack.SpawnMobs(EMobPackAddReason.SPAWN, [.. Enumerable.Range(0, count).Select(i => new MobSpawnCommand(
            Species(species).CreateRecord(power), pack.PackCenter + Rotations.Yaw(i * 137).Rotate(Vector3.UnitX) * 0.01f, false, isBoss))]);
        return pack;
    }

    /// <summary>Holds the joystick towards a direction on the ground, where y is north.</summary>
    public void Steer(Vector2 direction, float seconds) => Drag(StickCentre, StickTowards(direction), FRAME_SECONDS, seconds);

    /// <summary>
    /// Returns an action to be run later, since Species and the game parameters are looked up
    /// through the launched game.
    /// </summary>
    public static Action<SaveDataMainV1> PastOnboarding(string[]? team, float power) => save =>
    {
        save.FTUEArch = save.FTUEHealZone = true;
        save.FTUEEvolveStep = EvolveStep.DONE;
        save.UnlockedSectionsData.Add(new SectionData { SectionId = "Z1-3", Unlocked = true });
        // If a team started with 3 slots, a team of 8 would need 5 bought ones; a null team or one
        // that fits needs 0.
        save.BoughtSlots = Math.Max((team?.Length ?? 0) - KeshLibCore.GameParameters.StartTeamSlots.DefaultValue, 0);
        save.MobInPack.AddRange((team ?? ["Chick"]).Select(id => Species(id).CreateRecord(power)));
    };

    private static Vector2 StickCentre => new(Screen.Width / 2f, Screen.Height * 0.3f);

    /// <summary>
    /// Scaled by the screen's height so that the pull covers the same share of it: 60 pixels at the
    /// reference height, 120 at twice that.
    /// </summary>
    private static Vector2 StickTowards(Vector2 direction) =>
        StickCentre + direction.Normalized() * STEER_PIXELS * Screen.Height / Screen.REFERENCE_HEIGHT;

    private static void BuildMeadow()
    {
        var meadow = new SceneObject("Meadow") { Layer = Layers.GROUND };
        meadow.Transform.Position = s_meadowCentre;
        var size = new Vector3(MEADOW_SIZE, 2, MEADOW_SIZE);
        // Centred 1 below the object with a height of 2, so the top lies at y 0, the height at
        // which the player and the packs are placed.
        meadow.Add(new BoxCollider { Size = size, Center = -Vector3.UnitY });

        var grass = new MeshBuilder { Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.CHECKER };
        grass.Box(-Vector3.UnitY, size, Color.Rgb(0x97D84F));
        meadow.Add(new MeshRenderer { Mesh = grass.Build() });
    }
}
