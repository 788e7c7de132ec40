namespace Game;

/// <summary>Shows a creature's level and, where the game has them on, its experience, health and attack.</summary>
public abstract class CreatureStatsDisplay : UIBehaviour
{
    /// <summary>The share of the experience bar at each end that its round cap takes.</summary>
    private const float BAR_CAP = 0.1f;

    internal Label m_levelText = null!;
    internal Label m_healthText = null!;
    internal Label m_attackText = null!;
    internal SceneObject m_healthObject = null!;
    internal SceneObject m_attackObject = null!;
    internal Image m_expMask = null!;

    /// <summary>With no record the stats are hidden. Answers whether they show.</summary>
    protected bool ShowStats(MobData? record)
    {
        float power = record?.PowerPoint ?? 1;
        bool showsStats = record != null && KeshLibCore.GameParameters.EnableMobStats;
        m_levelText.Text = I18n.GetString("ui_level", (int)power);
        m_healthObject.SetActive(showsStats);
        m_attackObject.SetActive(showsStats);
        m_expMask.FillAmount = showsStats ? Maths.Lerp(BAR_CAP, 1 - BAR_CAP, power % 1) : 0;
        if (showsStats)
        {
            m_attackText.SetNumber((int)Mob.ComputeGenericDPS(record!));
            m_healthText.SetNumber((int)Mob.ComputeGenericMaxHP(record!));
        }

        return showsStats;
    }
}
