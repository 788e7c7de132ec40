using System.Text.Json;
using System.Text.Json.Serialization;

namespace Content;

/// <summary>The table of an island, as its JSON file holds it.</summary>
public sealed class IslandTable
{
    /// <summary>Where its landing lies in the world, as x and z.</summary>
    public required Vector2 Origin { get; init; }

    public required string Biome { get; init; }

    /// <summary>Its place in the chain, from 1; 0 for one that stands beside it.</summary>
    public int Order { get; init; }

    /// <summary>Its levels are added to the reference island's, and its prices and coins are percentages.</summary>
    public bool Relative { get; init; }

    public int AverageLevel { get; init; }

    public int AverageCoinPerMob { get; init; }

    public int AverageCoinForSection { get; init; }

    public required List<SectionEntry> Sections { get; init; }
}

/// <summary>One section in an island's table.</summary>
public sealed class SectionEntry
{
    public required string Id { get; init; }

    /// <summary>The letter of its cells in the map.</summary>
    public required char Letter { get; init; }

    /// <summary>The earlier section in which its price sign stands. Without one it is open from the start.</summary>
    public string? From { get; init; }

    public int Price { get; init; }

    public bool FixedPrice { get; init; }

    /// <summary>How many creatures the player must own.</summary>
    public int Creatures { get; init; }

    public bool TeamOnly { get; init; }

    /// <summary>Its sign may show a new player what to do.</summary>
    public bool Hint { get; init; }

    /// <summary>Lists of props that replace the biome's here.</summary>
    public Dictionary<EScatter, Dictionary<string, int>> Scatter { get; init; } = [];

    public List<ThingEntry> Things { get; init; } = [];
}

/// <summary>Something that stands on every cell of its section that bears its mark.</summary>
public sealed class ThingEntry
{
    public required string Kind { get; init; }

    public required char At { get; init; }

    /// <summary>From the middle of the cell, east and north.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>Degrees clockwise from north.</summary>
    public float Turn { get; init; }

    /// <summary>The path runs through its cell.</summary>
    public bool OnPath { get; init; }

    /// <summary>The fields that only its kind knows.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement> Fields { get; set; } = [];
}
