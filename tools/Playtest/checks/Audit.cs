namespace Playtest;

/// <summary>What the content checks have found.</summary>
internal sealed class Audit
{
    public List<string> Faults { get; } = [];

    public Dictionary<string, int> Counts { get; } = [];

    public static Audit RunAll()
    {
        var audit = new Audit();
        foreach (IContentCheck check in Discovery.CreateAll<IContentCheck>())
        {
            using var game = TestGame.Launch();
            check.Run(game, audit);
        }

        return audit;
    }

    public void Require(bool holds, string fault)
    {
        if (!holds && !Faults.Contains(fault))
            Faults.Add(fault);
    }
}
