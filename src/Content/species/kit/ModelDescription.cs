namespace Content;

/// <summary>How a model moves about.</summary>
public enum EGait
{
    TROT,
    WADDLE,
    HOP,
    SWIM,
    FLY,
    SLITHER,
    SCUTTLE,
}

/// <summary>A model as its author writes it: a body plan, colours and a list of parts.</summary>
public sealed class ModelDescription
{
    public required string Plan { get; init; }
    public string Colors { get; init; } = "";
    public float Scale { get; init; } = 1;

    /// <summary>Only where it differs from the plan's.</summary>
    public EGait? Gait { get; init; }

    public required string[] Parts { get; init; }
}
