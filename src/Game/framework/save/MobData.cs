using System.Text.Json.Serialization;

namespace Game;

/// <summary>One owned or spawned creature.</summary>
[Authored]
public sealed class MobData : IJsonOnDeserialized
{
    private const float POWER_EXPONENT = 0.33333334f;

    public string Id = "";
    public int BonusHitPoint;
    public int BonusAttackStrength;
    public int BonusAttackSpeed;
    public bool HasEvolved;

    [Authored]
    [JsonInclude]
    private int m_experience;

    public MobData()
    {
    }

    public MobData(string id) => Id = id;

    [JsonIgnore]
    public int Experience
    {
        get => m_experience;
        set
        {
            m_experience = value;
            PowerPoint = MathF.Pow(value, POWER_EXPONENT);
        }
    }

    /// <summary>The game time at which the creature died; -1 while it lives.</summary>
    [JsonIgnore]
    public float DeadTime { get; set; } = -1;

    [JsonIgnore]
    public bool IsRespawnOngoing { get; set; }

    /// <summary>Coins dropped in place of the species' value; -1 for none.</summary>
    [JsonIgnore]
    public int OverrideCoin { get; set; } = -1;

    /// <summary>The cube root of the experience.</summary>
    [JsonIgnore]
    public float PowerPoint { get; set; }

    public void SetPowerPoint(float power) => Experience = (int)MathF.Round(power * power * power);

    /// <summary>A new, living and unevolved creature with the same species, bonuses and experience.</summary>
    public MobData Clone() => new(Id)
    {
        BonusHitPoint = BonusHitPoint,
        BonusAttackStrength = BonusAttackStrength,
        BonusAttackSpeed = BonusAttackSpeed,
        Experience = Experience,
    };

    void IJsonOnDeserialized.OnDeserialized() => Experience = m_experience;
}
