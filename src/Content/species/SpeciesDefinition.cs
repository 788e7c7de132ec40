using System.Text.Json.Serialization;

namespace Content;

/// <summary>One entry of assets/species: the numbers that the rules use, and the model.</summary>
public sealed class SpeciesDefinition
{
    private const float MIN_RADIUS = 0.45f;
    private const float MAX_RADIUS = 0.75f;
    private const float RADIUS_PER_FOOTPRINT = 0.21f;

    private ModelRecipe? m_recipe;

    public required string Id { get; init; }
    public required int Health { get; init; }
    public required int Strength { get; init; }

    /// <summary>Attack-speed points, from 1 to 5.</summary>
    public required int Speed { get; init; }

    /// <summary>From 0, common, to 3, hardly ever met.</summary>
    public int Rarity { get; init; }

    /// <summary>The power that it has in a trainer's team.</summary>
    public required int Power { get; init; }

    public required int Coins { get; init; }
    public string? EvolvesInto { get; init; }
    public int EvolutionPower { get; init; }
    public EHealthBarTier Tier { get; init; }
    public EMobObtainType Obtain { get; init; }

    /// <summary>The id of the hat that a wild one wears until the player owns it.</summary>
    public string? Hat { get; init; }

    /// <summary>Degrees that a portrait turns it from facing the viewer; long creatures read better from the side.</summary>
    public float PortraitTurn { get; init; } = 28;

    public required ModelDescription Model { get; init; }

    [JsonIgnore]
    public EMobZone Zone { get; internal set; }

    /// <summary>Its place in the Vivadex, which is the order of the files and of their entries.</summary>
    [JsonIgnore]
    public int Order { get; internal set; }

    [JsonIgnore]
    public string File { get; internal set; } = "";

    [JsonIgnore]
    public ModelRecipe Recipe => m_recipe ??= ModelKit.Assemble(Id, Model, File);

    /// <summary>To the top of its ears or horns.</summary>
    [JsonIgnore]
    public float Height => Recipe.Bounds.Max.Y;

    [JsonIgnore]
    public float Radius =>
        Math.Clamp((Recipe.Bounds.Size.X + Recipe.Bounds.Size.Z) * RADIUS_PER_FOOTPRINT, MIN_RADIUS, MAX_RADIUS);

    [JsonIgnore]
    public PortraitFraming Portrait => PortraitFraming.Of(Recipe, PortraitTurn);

    public override string ToString() => Id;
}
