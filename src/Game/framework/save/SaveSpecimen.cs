namespace Game;

/// <summary>
/// A main record with something in every list and map, and a value of each kind among the typed ones, so that saving it
/// takes every road that a player's save can take through the serializer.
/// </summary>
internal static class SaveSpecimen
{
    public static SaveDataMainV1 Create()
    {
        // Assets are saved by name, so the specimen's own hat needs no place among the loaded ones.
        var hat = new SkinItem { AssetName = nameof(SaveSpecimen) };
        var record = new SaveDataMainV1
        {
            UIViewShowCount = { [""] = 1 },
            UIViewHideCount = { [""] = 1 },
            CheatManagerTag =
            {
                ["bool"] = true,
                ["int"] = 1,
                ["float"] = 1f,
                ["text"] = "",
                ["color"] = Color.White,
                ["vector3"] = Vector3.One,
                ["vector2"] = Vector2.One,
                ["vector3int"] = new Vector3Int(1, 1, 1),
                ["vector2int"] = new Vector2Int(1, 1),
                ["floats"] = new[] { 1f },
                ["ints"] = new[] { 1 },
            },
            CameraPresets = { new CameraPreset { Name = "" } },
            GameParametersOverrides = { [""] = 1f },
            MobInPack = { new MobData("") },
            MobInZoo = { new MobData("") },
            EvolvedMobs = { new MobData("") },
            UnlockedSectionsData = { new SectionData() },
            ConqueredSpawners = { "" },
            VisitedIsland = { "" },
            EnclosureLevels = { [0] = 0 },
            NextEnclosureIncome = { [0] = DateTime.MinValue },
            MobArenaSaved = { new MobData("") },
            MobArenaZooSaved = { new MobData("") },
            FinishedQuests = { [""] = [""] },
            QuestsData = { [""] = new() { [""] = 0 } },
            BeatenMobsCount = { [""] = 1 },
        };
        record.Inventory.AddMoney(KeshLibCore.MainCurrency, 1);
        record.Inventory.AddItem(hat);
        record.EquippedSkin.EquipSkin(hat.Category, hat);
        return record;
    }
}
