/*
 * Runs the content checks one after another, each in a game launched for it, and gathers their
 * results in one Audit. Species are judged last, because Given is complete only when the checks
 * have all added to it.
 */
namespace Playtest;

/// <summary>What the content checks have found.</summary>
internal sealed class Audit
{
    public List<string> Faults { get; } = [];

    public Dictionary<string, int> Counts { get; } = [];

    /// <summary>The ids of the species that some area of the game hands to the player.</summary>
    public HashSet<string> Given { get; } = [];

    public static Audit RunAll()
    {
        var audit = new Audit();
        foreach (IContentCheck check in Discovery.CreateAll<IContentCheck>())
        {
            using var game = TestGame.Launch();
            check.Run(game, audit);
        }

        string[] unobtainable = [.. SpeciesCatalog.All.Select(species => species.Id).Where(id => !audit.CanBeObtained(id))];
        audit.Require(unobtainable.Length == 0, $"These species cannot be obtained: {string.Join(", ", unobtainable)}");
        return audit;
    }

    public void Require(bool holds, string fault)
    {
        if (!holds && !Faults.Contains(fault))
            Faults.Add(fault);
    }

    /// <summary>
    /// Walks back through evolutions: if A becomes B and B becomes C, giving A is enough for C.
    /// Evolutions must not form a loop, or this would not end.
    /// </summary>
    private bool CanBeObtained(string id) =>
        Given.Contains(id) || SpeciesCatalog.All.Any(species => species.EvolvesInto == id && CanBeObtained(species.Id));
}
