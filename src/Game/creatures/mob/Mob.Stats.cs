/*
 * Works out health, strength and attack interval from a record, the species' base points and the
 * game parameters. The Plain methods leave out the team bonus; RefreshFightStats stores their
 * results on the creature and adds the bonus for the player's pack. The stored values do not
 * follow later changes by themselves, so it must run again after the record, base points or pack
 * change. The ComputeGeneric methods need no creature in the world, as they go through the
 * record's template.
 */
namespace Game;

public sealed partial class Mob
{
    /// <summary>
    /// Points from 1 to 5 are spread over positions 0 to 1 of the attack-rate curve.
    /// </summary>
    public const int MAX_ATTACK_SPEED_POINTS = 5;

    private const float LEVEL_UP_FX_LIFT = 0.2f;
    private const string LEVEL_UP_CUE = "Level_Up";

    private int m_maxExperience;

    public float HealthPoint { get; private set; }

    public float MaxHitPoint { get; private set; }

    public float AttackStrength { get; private set; }

    /// <summary>Seconds between two attacks.</summary>
    public float AttackSpeed { get; private set; }

    /// <summary>A creature that has not yet been given its stats is not dead.</summary>
    public bool IsDead => HealthPoint <= 0 && MaxHitPoint > 0;

    /// <summary>
    /// Outside the arena the bonus holds without condition; inside it the parameter decides.
    /// </summary>
    private static bool IsTeamBonusAllowed =>
        !ArenaManager.IsRunning || KeshLibCore.GameParameters.AllowPlayerStatBonusInArena;

    /// <summary>The health that the record would have in the player's team.</summary>
    public static float ComputeGenericMaxHP(MobData mobData)
    {
        // An unknown species has no template and counts as 0 health.
        float health = TemplateOf(mobData)?.PlainHitPoints(mobData) ?? 0;
        return IsTeamBonusAllowed ? health * KeshLibCore.GameParameters.HitPointPlayerMultiplier : health;
    }

    /// <summary>The damage a second that the record would deal in the player's team.</summary>
    public static float ComputeGenericDPS(MobData mobData)
    {
        if (TemplateOf(mobData) is not { } template)
            return 0;

        GameParameterList parameters = KeshLibCore.GameParameters;
        float rate = template.PlainAttacksPerSecond(mobData);
        float strength = template.PlainStrength(mobData);
        return IsTeamBonusAllowed
            ? rate * parameters.AttackSpeedPlayerMultiplier * strength * parameters.AttackStrengthPlayerMultiplier
            : rate * strength;
    }

    /// <summary>Keeps the share of health; a creature that had no stats yet is in full health.</summary>
    public void RefreshFightStats()
    {
        // With 30 of 60 health the share is 0.5, so a new maximum of 80 leaves 40. The test for a
        // maximum above 0 also avoids dividing by zero on the first call.
        float healthShare = MaxHitPoint > 0 ? HealthPoint / MaxHitPoint : 1;
        MaxHitPoint = PlainHitPoints(MobData);
        AttackStrength = PlainStrength(MobData);
        // The curve gives attacks per second and the field holds seconds: 2 attacks a second
        // become 0.5.
        AttackSpeed = 1 / PlainAttacksPerSecond(MobData);
        if (IsInCharacterPack && IsTeamBonusAllowed)
        {
            GameParameterList parameters = KeshLibCore.GameParameters;
            MaxHitPoint *= parameters.HitPointPlayerMultiplier;
            AttackStrength *= parameters.AttackStrengthPlayerMultiplier;
            AttackSpeed *= parameters.AttackSpeedPlayerMultiplier;
        }

        HealthPoint = healthShare * MaxHitPoint;
    }

    /// <summary>For the debug menu.</summary>
    public void SetLevel(int level)
    {
        MobData.SetPowerPoint(level);
        OnLevelChanged?.Invoke();
    }

    public void AddExperience(int point)
    {
        int oldLevel = (int)MobData.PowerPoint;
        // Summed as long, so a large gain cannot wrap round before the cap is applied; the capped
        // result fits an int again.
        MobData.Experience = (int)Math.Min((long)MobData.Experience + point, m_maxExperience);
        // Only whole levels count: going from 3.2 to 3.9 raises nothing, from 3.9 to 4.1 raises
        // the event. A jump over several levels raises it once.
        if ((int)MobData.PowerPoint > oldLevel)
        {
            OnLevelChanged?.Invoke();
            if (!KeshLibCore.GameParameters.DisableLevelUPFX)
            {
                MobFXManager.PlayOn(KeshLibCore.Get<MobFXManager>().PPUpFX, Transform, Height + LEVEL_UP_FX_LIFT);
                Audio.Play(LEVEL_UP_CUE);
            }
        }

        // Runs even without a new level, because the Plain methods use the fractional power as
        // well.
        RefreshFightStats();
    }

    public void Heal(float hp) => HealthPoint = MathF.Min(HealthPoint + hp, MaxHitPoint);

    /// <summary>
    /// The argument is a fraction: 0.25 restores a quarter of the maximum, and Heal caps the
    /// result.
    /// </summary>
    public void HealPercentage(float percent) => Heal(MaxHitPoint * percent);

    private static Mob? TemplateOf(MobData record) => KeshLibCore.Get<MobReferenceManager>().GetMobForId(record.Id);

    /// <summary>
    /// With power 3, 2 base points, 1 bonus point, a multiplier of 10 and a flat 5, the result is 3
    /// * 3 * 10 + 5 = 95.
    /// </summary>
    private float PlainHitPoints(MobData record)
    {
        GameParameterList parameters = KeshLibCore.GameParameters;
        return record.PowerPoint * (m_baseHitPoint + record.BonusHitPoint) * parameters.HitPointPowerPointMultiplier
            + parameters.BaseHitPoint;
    }

    private float PlainStrength(MobData record)
    {
        GameParameterList parameters = KeshLibCore.GameParameters;
        int points = m_baseAttackStrength + record.BonusAttackStrength;
        return record.PowerPoint * points * parameters.AttackStrengthPowerPointMultiplier + parameters.BaseAttackStrength;
    }

    /// <summary>
    /// A total of 3 points gives (3 - 1) / 4 = 0.5. The 1f keeps the division from being done in
    /// whole numbers. A total above 5 asks the curve for a position past 1.
    /// </summary>
    private float PlainAttacksPerSecond(MobData record) => KeshLibCore.GameParameters.AttacksPerSecondCurve.Value
        .Evaluate((m_baseAttackSpeed + record.BonusAttackSpeed - 1f) / (MAX_ATTACK_SPEED_POINTS - 1));
}
