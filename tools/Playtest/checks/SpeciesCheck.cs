/*
 * Gathers the ids of species from respawning spawners on the islands, egg nests and fishing waters
 * into the audit's given set, and counts the whole catalogue. It requires nothing itself.
 */
namespace Playtest;

/// <summary>Notes the species that the islands and the harbour give.</summary>
internal sealed class SpeciesCheck : IContentCheck
{
    public void Run(TestGame game, Audit audit)
    {
        IEnumerable<Mob> wild = game.World.Sites.SelectMany(island => Wildlife.Lasting(island.Root));
        IEnumerable<Mob> hatched = Authored.Components<EggNest>().Select(nest => nest.MobInside);
        IEnumerable<Mob> fished = Authored.Components<FishingSpawner>().SelectMany(water => water.m_customMobsToSpawn.Items)
            .Select(fish => fish.Mob);
        audit.Given.UnionWith(wild.Concat(hatched).Concat(fished).Select(species => species.ID));
        // The id is a constant, so it is added only if at least one such component is authored.
        audit.Given.UnionWith(Authored.Components<ShibaInuInsta>().Select(_ => ShibaInuInsta.SPECIES_ID));
        audit.Counts["species"] = SpeciesCatalog.All.Count;
    }
}
