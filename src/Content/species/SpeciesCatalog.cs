/*
 * Loads the species from JSON on first use and keeps them in file order and by id. The first touch
 * of All runs Read, and the first Find builds its index from that same list, so both views hold
 * the same objects. A bad file surfaces as an exception from whichever lookup comes first, and
 * Lazy rethrows it on later calls.
 */
namespace Content;

/// <summary>Every species of assets/species, one file for each zone.</summary>
public static class SpeciesCatalog
{
    private static readonly Lazy<List<SpeciesDefinition>> s_all = new(Read);
    private static readonly Lazy<Dictionary<string, SpeciesDefinition>> s_byId =
        new(() => All.ToDictionary(species => species.Id));

    /// <summary>Zone by zone in the order of the journey, and within a zone in the order of the Vivadex.</summary>
    public static IReadOnlyList<SpeciesDefinition> All => s_all.Value;

    public static SpeciesDefinition? Find(string id) => s_byId.Value.GetValueOrDefault(id);

    public static SpeciesDefinition Get(string id) =>
        Find(id) ?? throw new AssetException("species", $"there is no species {id}");

    public static IEnumerable<SpeciesDefinition> InZone(EMobZone zone) => All.Where(species => species.Zone == zone);

    private static List<SpeciesDefinition> Read()
    {
        var all = new List<SpeciesDefinition>();
        foreach (string path in Assets.List("species", "*.json"))
        {
            var file = Assets.ReadJson<ZoneFile>(path);
            foreach (var species in file.Species)
            {
                // Compared across files too, because ToDictionary in s_byId would also fail on a
                // repeated id, but without naming the file.
                if (all.Any(other => other.Id == species.Id))
                {
                    throw new AssetException(path, $"the id {species.Id} is used twice");
                }

                (species.Zone, species.Order, species.File) = (file.Zone, all.Count, path);
                // Order was read from Count before this Add, so it equals the index in All.
                all.Add(species);
            }
        }

        return all;
    }

    private sealed record ZoneFile(EMobZone Zone, SpeciesDefinition[] Species);
}
