/*
 * Stores a hash set by way of an array: OnBeforeStore fills it from the live set, and OnAfterLoad
 * refills the set and releases it. StoredListsConverter drives both.
 */
using System.Text.Json;

namespace Game;

/// <summary>A set that an asset stores as the list <c>m_keys</c>.</summary>
public abstract class SerializableHashSet<T> : HashSet<T>, IStoredAsLists
{
    internal T[]? m_keys;

    protected SerializableHashSet()
    {
    }

    protected SerializableHashSet(ISet<T> set)
        : base(set)
    {
    }

    object IStoredAsLists.Lists => new { m_keys };

    public void CopyFrom(IEnumerable<T> set)
    {
        Clear();
        UnionWith(set);
    }

    public void OnBeforeStore() => m_keys = [.. this];

    public void OnAfterLoad()
    {
        // Without a stored list the set keeps its contents; repeated items in a list collapse into
        // one.
        if (m_keys != null)
        {
            CopyFrom(m_keys);
            m_keys = null;
        }
    }

    void IStoredAsLists.ReadLists(JsonElement stored, JsonSerializerOptions options) =>
        m_keys = StoredListsConverter.ReadList<T>(stored, nameof(m_keys), options);
}
