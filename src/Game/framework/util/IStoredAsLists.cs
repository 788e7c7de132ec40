using System.Text.Json;

namespace Game;

/// <summary>A container that is live as a hash table and stored as plain lists.</summary>
internal interface IStoredAsLists
{
    object Lists { get; }

    void ReadLists(JsonElement stored, JsonSerializerOptions options);

    /// <summary>The store hook: builds the lists from the live table.</summary>
    void OnBeforeStore();

    /// <summary>The load hook: builds the live table from the lists, then releases them.</summary>
    void OnAfterLoad();
}
