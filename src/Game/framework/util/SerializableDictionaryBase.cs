/*
 * Lets a hash table pass through a store that knows only lists. OnBeforeStore unpacks the live
 * entries into two arrays, and OnAfterLoad packs them back and drops the arrays.
 * StoredListsConverter calls these hooks, while subclasses decide through SetValue and GetValue
 * how a value sits in its storage slot.
 */
using System.Text.Json;

namespace Game;

/// <summary>A dictionary that an asset stores as the two parallel lists <c>m_keys</c> and <c>m_values</c>.</summary>
public abstract class SerializableDictionaryBase<TKey, TValue, TValueStorage> : Dictionary<TKey, TValue>, IStoredAsLists
    where TKey : notnull
{
    internal TKey[]? m_keys;
    internal TValueStorage[]? m_values;

    protected SerializableDictionaryBase()
    {
    }

    protected SerializableDictionaryBase(IDictionary<TKey, TValue> dictionary)
        : base(dictionary)
    {
    }

    public void CopyFrom(IEnumerable<KeyValuePair<TKey, TValue>> dictionary)
    {
        Clear();
        foreach ((TKey key, TValue value) in dictionary)
        {
            this[key] = value;
        }
    }

    public void OnBeforeStore()
    {
        m_keys = new TKey[Count];
        m_values = new TValueStorage[Count];
        int index = 0;
        foreach ((TKey key, TValue value) in this)
        {
            // Key and value go to the same index, the only link between them once stored.
            m_keys[index] = key;
            SetValue(m_values, index++, value);
        }
    }

    public void OnAfterLoad()
    {
        // Missing lists or lists of unequal length leave the live table as it was.
        if (m_keys == null || m_values == null || m_keys.Length != m_values.Length)
        {
            return;
        }

        Clear();
        for (int i = 0; i < m_keys.Length; i++)
        {
            // The indexer accepts a repeated key, and the later value wins: keys a, a with values
            // 1, 2 load as a = 2.
            this[m_keys[i]] = GetValue(m_values, i);
        }

        m_keys = null;
        m_values = null;
    }

    void IStoredAsLists.ReadLists(JsonElement stored, JsonSerializerOptions options)
    {
        m_keys = StoredListsConverter.ReadList<TKey>(stored, nameof(m_keys), options);
        m_values = StoredListsConverter.ReadList<TValueStorage>(stored, nameof(m_values), options);
    }

    /// <summary>
    /// The field names become the stored names, so renaming a field would stop existing assets from
    /// matching.
    /// </summary>
    object IStoredAsLists.Lists => new { m_keys, m_values };

    protected abstract void SetValue(TValueStorage[] storage, int index, TValue value);

    protected abstract TValue GetValue(TValueStorage[] storage, int index);
}
