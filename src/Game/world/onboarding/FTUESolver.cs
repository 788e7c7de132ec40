/*
 * Checks the save once at start and repairs two gaps. If the first section is conquered,
 * RestoreCoins tops up the money for the next two; if the second is conquered and no member of the
 * dog's family is in the Vivadex, RestoreDog adds one to the save and the team.
 */
namespace Game;

/// <summary>Gives back what a player missed by quitting during the opening, whose two creatures appear only once.</summary>
[ExecutionOrder(100)]
public sealed class FTUESolver : Component
{
    private const string FIRST_SECTION = "Z1-1";
    private const string SECOND_SECTION = "Z1-2";
    private const string THIRD_SECTION = "Z1-3";
    private const string DOG = "Dog";
    private const float DOG_POWER = 1;
    private const float SPAWN_NUDGE = 0.001f;

    private static readonly string[] s_dogFamily = [DOG, "Husky", "Wolf"];

    protected override void OnStart()
    {
        SaveDataMainV1 save = KeshLibCore.SaveData;
        if (save.ConqueredSpawners.Contains(FIRST_SECTION))
            RestoreCoins();
        // An evolved dog is listed under another name, so any of the three counts.
        if (save.ConqueredSpawners.Contains(SECOND_SECTION) && !s_dogFamily.Any(KeshLibCore.Get<Vivarix>().Vivadex.ContainsKey))
            RestoreDog();
    }

    private static void RestoreCoins()
    {
        // Once the second section has a record, the balance is left alone.
        if (Section.FindRecord(SECOND_SECTION) != null)
            return;

        float needed = Section.AllSections[SECOND_SECTION].m_totalGoldRequired
            + Section.AllSections[THIRD_SECTION].m_totalGoldRequired;
        // If the sections cost 30 and 20 and the player holds 35, 15 are added.
        float missing = needed - KeshLibCore.Inventory.GetMoney(KeshLibCore.MainCurrency);

        // A richer player keeps the balance.
        if (missing > 0)
            KeshLibCore.Inventory.AddMoney(KeshLibCore.MainCurrency, missing);
    }

    private static void RestoreDog()
    {
        var dog = new MobData { Id = DOG };
        dog.SetPowerPoint(DOG_POWER);
        KeshLibCore.SaveData.MobInPack.Add(dog);
        // Refreshed after the save has the dog, so the Vivadex knows it before it is spawned and
        // this check does not grant another.
        KeshLibCore.Get<Vivarix>().RefreshVivadex(callEvent: true);

        MobPack team = KeshLibCore.Get<Character>().Mobpack;
        Vector3 position = team.PackCenter.WithY(0) + Vector3.UnitX * SPAWN_NUDGE;
        team.SpawnMobs(EMobPackAddReason.CAPTURE, new MobSpawnCommand(dog, position, IsPlayerMob: true));
    }
}
