namespace Content;

/// <summary>Where the props of a list are strewn.</summary>
public enum EScatter
{
    /// <summary>In thickets, and along the coast wherever they hide nothing.</summary>
    TALL,

    /// <summary>Along the rest of the coast.</summary>
    LOW,

    /// <summary>Here and there beside the paths inland, where the coast is out of sight.</summary>
    VERGE,

    /// <summary>Underfoot, everywhere.</summary>
    GROUND,

    /// <summary>Underfoot and thick, on cells marked as meadow.</summary>
    MEADOW,

    /// <summary>In the water off the coast.</summary>
    SHALLOWS,
}

public sealed record BiomeFog(Color Color, float Start, float End);

/// <summary>The colours, weather and props of a kind of country, from assets/biomes.</summary>
public sealed class Biome
{
    /// <summary>The ground drifts between this and <see cref="GroundLight"/>.</summary>
    public required Color Ground { get; init; }

    public required Color GroundLight { get; init; }

    /// <summary>The lip that hangs over the cliff.</summary>
    public required Color GroundEdge { get; init; }

    public required Color Patch { get; init; }

    public required Color Path { get; init; }

    public required Color PathEdge { get; init; }

    public required Color Cliff { get; init; }

    public required Color CliffDeep { get; init; }

    public required Color Beach { get; init; }

    public required Color Water { get; init; }

    public required Color Shallows { get; init; }

    public Color Foam { get; init; } = Color.White;

    /// <summary>How far the widest beach reaches; 0 for cliffs that drop straight into the sea.</summary>
    public float BeachWidth { get; init; } = 1.7f;

    /// <summary>How strongly the ground's tiles show.</summary>
    public float Checker { get; init; } = 0.3f;

    /// <summary>How much of the coast has props, from 0 to 1.</summary>
    public float Lushness { get; init; } = 0.85f;

    public BiomeFog? Fog { get; init; }

    public Color? ShadowTone { get; init; }

    /// <summary>A looping effect that goes with the player, such as falling snow.</summary>
    public string? Weather { get; init; }

    /// <summary>The names of props with their weights.</summary>
    public Dictionary<EScatter, Dictionary<string, int>> Scatter { get; init; } = [];

    public Material NewWaterMaterial()
    {
        Material water = WithFoam(new Material(Shader.Water));
        water.Color = Water;
        return water;
    }

    public Material NewFoamMaterial() => WithFoam(new Material(Shader.Foam));

    public Material NewGroundMaterial()
    {
        var ground = new Material(Shader.Toon);
        ground.SetFloat("_CheckerAlpha", Checker);
        return ground;
    }

    private Material WithFoam(Material material)
    {
        material.SetColor("_FoamColor", Foam);
        material.SetColor("_FoamDeepColor", Shallows);
        return material;
    }
}
