/*
 * Fills the save with every species, moves the player to the harbour and lets the game run before
 * it looks, because the animals are searched for in the live enclosures. The zoo's table is then
 * read on its own to check layouts, incomes and prices.
 */
namespace Playtest;

/// <summary>
/// With every species owned at once, each stands in its enclosure; and every upgrade has a price and can be seen.
/// </summary>
internal sealed class ZooCheck : IContentCheck
{
    public void Run(TestGame game, Audit audit)
    {
        TestGame.FillZoo(game.Save);
        game.Player.TeleportTo(HarbourPlan.ORIGIN);
        game.Run(1);

        foreach (SpeciesDefinition species in SpeciesCatalog.All)
        {
            Enclosure enclosure = game.Zoo.Enclosures[species.Zone].InstancedEnclosure;
            audit.Require(enclosure.SceneObject.GetAllInChildren<ZooSpot>().Any(spot => spot.OccupiedBy?.ID == species.Id),
                $"assets/{ZooFile.PATH}: {species.Zone} has no place for {species.Id}");
            // A result that opens with a brace is taken to mean that the key has no text.
            audit.Require(!I18n.GetString($"zone_{species.Zone}").StartsWith('{'), $"The enclosure {species.Zone} has no name");
        }

        ZooFile table = ZooFile.Read();
        // One layout more than there are upgrades, for the state before the first: 3 upgrades
        // would need 4 layouts but only 3 prices.
        audit.Require(table.Layout.Length == ZooFile.UPGRADES + 1 && table.Layout.All(level => level.Length > 0),
            $"assets/{ZooFile.PATH}: layout needs something for the start and for each of the {ZooFile.UPGRADES} upgrades");
        foreach (ZooFile.Entry entry in table.Enclosures)
        {
            audit.Require(entry.Income > 0 && entry.Prices.Length == ZooFile.UPGRADES && entry.Prices.All(price => price > 0),
                $"assets/{ZooFile.PATH}: {entry.Zone} needs an income and {ZooFile.UPGRADES} prices");
        }

        audit.Counts["enclosures"] = game.Zoo.Enclosures.Count;
    }
}
