/*
 * Picks the strongest reached island as the reference and caches it. The first read fills the
 * cache without an event; after that, a teleport of the player picks again and raises
 * OnReferenceChanged only if the island differs. Islands add themselves to AllIsland as they are
 * created, so a pick sees those created by then.
 */
namespace Game;

/// <summary>Knows every island, and the one whose averages relative prices and creatures are scaled to.</summary>
[ExecutionOrder(-200)]
public sealed class IslandManager : Component
{
    public const string FIRST_ISLAND_ID = "Island_1";

    private Island? m_relativeIslandReference;

    public event Action? OnReferenceChanged;

    public List<Island> AllIsland { get; } = [];

    public Island? RelativeIslandReference => m_relativeIslandReference ??= GetStrongestIslandNonRelativeUnlocked();

    public Island? GetStrongestIslandNonRelativeUnlocked()
    {
        Island? best = null;
        int bestLevel = int.MinValue;
        foreach (Island island in AllIsland)
        {
            bool isReached = island.IslandEntryPoint.Unlocked || island.IslandEntryPoint.UniqueId == FIRST_ISLAND_ID;
            // Strictly greater, so the first added wins a tie. With levels 5 and 12 and a relative
            // island at 30, the one at 12 is chosen; if none is reached, the result is null.
            if (isReached && !island.IsRelativeIsland && island.AverageLevel > bestLevel)
                (best, bestLevel) = (island, island.AverageLevel);
        }

        return best;
    }

    protected override void OnCreate() => KeshLibCore.InitSingleton(this);

    protected override void OnStart() => KeshLibCore.Get<Character>().OnTeleported += RefreshReference;

    private void RefreshReference()
    {
        Island? previous = m_relativeIslandReference;
        m_relativeIslandReference = GetStrongestIslandNonRelativeUnlocked();
        if (m_relativeIslandReference != previous)
            OnReferenceChanged?.Invoke();
    }
}
