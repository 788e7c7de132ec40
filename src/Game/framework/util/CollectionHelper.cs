namespace Game;

/// <summary>Sorted insertion and shuffling of lists.</summary>
public static class CollectionHelper
{
    /// <summary>Inserts into an ascending list: behind its equals at the top end, before them at the bottom end.</summary>
    public static void AddSorted<T>(this List<T> list, T item) where T : IComparable<T>
    {
        if (list.Count == 0 || list[^1].CompareTo(item) <= 0)
        {
            list.Add(item);
        }
        else if (list[0].CompareTo(item) >= 0)
        {
            list.Insert(0, item);
        }
        else
        {
            int index = list.BinarySearch(item);
            list.Insert(index < 0 ? ~index : index, item);
        }
    }

    public static bool IsEmpty<T>(this IReadOnlyCollection<T> collection) => collection.Count == 0;

    public static void Shuffle<T>(this IList<T> list)
    {
        for (int remaining = list.Count; remaining > 1; remaining--)
        {
            int picked = Rng.Shared.Range(0, remaining);
            (list[picked], list[remaining - 1]) = (list[remaining - 1], list[picked]);
        }
    }
}
