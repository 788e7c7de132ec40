using System.Text.Json.Serialization;

namespace Game;

/// <summary>Picks one item at random, each with a chance in proportion to its weight.</summary>
[Authored]
public class WeightedPool<T> : IJsonOnDeserialized
{
    private const int NOT_COMPUTED = -1;

    [JsonInclude]
    internal List<int> m_weights = [];

    [JsonInclude]
    internal List<T> m_data = [];

    private int m_totalWeight = NOT_COMPUTED;

    [JsonIgnore]
    public int TotalWeight => m_totalWeight == NOT_COMPUTED ? m_totalWeight = m_weights.Sum() : m_totalWeight;

    [JsonIgnore]
    public IReadOnlyList<T> Items => m_data;

    public void Add(T obj, int weight)
    {
        m_data.Add(obj);
        m_weights.Add(weight);
        if (m_totalWeight != NOT_COMPUTED)
        {
            m_totalWeight += weight;
        }
    }

    /// <summary>Removes the last entry that holds the item.</summary>
    public bool Remove(T obj)
    {
        int index = m_data.LastIndexOf(obj);
        if (index < 0)
        {
            return false;
        }

        m_totalWeight = TotalWeight - m_weights[index];
        m_data.RemoveAt(index);
        m_weights.RemoveAt(index);
        return true;
    }

    /// <summary>A lone entry is picked whatever its weight; an empty or weightless pool yields nothing.</summary>
    public T? PickRandom()
    {
        if (m_weights.Count <= 1)
        {
            return m_weights.Count == 1 ? m_data[0] : default;
        }

        int draw = TotalWeight > 0 ? Rng.Shared.Range(0, TotalWeight) : 0;
        int runningSum = 0;
        for (int i = 0; i < m_weights.Count; i++)
        {
            runningSum += m_weights[i];
            if (runningSum > draw)
            {
                return m_data[i];
            }
        }

        return default;
    }

    public void Clear()
    {
        m_weights.Clear();
        m_data.Clear();
        m_totalWeight = 0;
    }

    /// <summary>The load hook, run once the stored lists have been filled.</summary>
    public virtual void OnDeserialized()
    {
        if (m_weights.Count != m_data.Count)
        {
            Log.Error($"A weighted pool has {m_weights.Count} weights for {m_data.Count} items; the surplus is dropped");
            int count = Math.Min(m_weights.Count, m_data.Count);
            m_weights = m_weights[..count];
            m_data = m_data[..count];
        }

        m_totalWeight = NOT_COMPUTED;
    }
}
