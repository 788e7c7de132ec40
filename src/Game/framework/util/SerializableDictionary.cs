using System.Text.Json.Serialization;

namespace Game;

/// <summary>Holds the wrapper in which a serialisable dictionary can store each of its values.</summary>
public static class SerializableDictionary
{
    public class Storage<T>
    {
        [JsonInclude]
        public T data = default!;
    }
}

/// <summary>A serialisable dictionary whose values are stored as themselves.</summary>
[JsonConverter(typeof(StoredListsConverter))]
public class SerializableDictionary<TKey, TValue> : SerializableDictionaryBase<TKey, TValue, TValue> where TKey : notnull
{
    public SerializableDictionary()
    {
    }

    public SerializableDictionary(IDictionary<TKey, TValue> dictionary)
        : base(dictionary)
    {
    }

    protected override void SetValue(TValue[] storage, int index, TValue value) => storage[index] = value;

    protected override TValue GetValue(TValue[] storage, int index) => storage[index];
}

/// <summary>A serialisable dictionary that stores each value inside a wrapper of its own.</summary>
[JsonConverter(typeof(StoredListsConverter))]
public class SerializableDictionary<TKey, TValue, TValueStorage> : SerializableDictionaryBase<TKey, TValue, TValueStorage>
    where TKey : notnull
    where TValueStorage : SerializableDictionary.Storage<TValue>, new()
{
    public SerializableDictionary()
    {
    }

    public SerializableDictionary(IDictionary<TKey, TValue> dictionary)
        : base(dictionary)
    {
    }

    protected override void SetValue(TValueStorage[] storage, int index, TValue value) =>
        storage[index] = new TValueStorage { data = value };

    protected override TValue GetValue(TValueStorage[] storage, int index) => storage[index].data;
}
