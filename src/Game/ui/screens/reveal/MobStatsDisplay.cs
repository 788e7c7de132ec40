using System.Globalization;

namespace Game;

/// <summary>The health and attack figures under a new creature, or an ornament in their place when stats are off.</summary>
public sealed class MobStatsDisplay : Component
{
    internal SceneObject m_statsPanel = null!;
    internal SceneObject m_pawPanel = null!;
    internal Label m_healthStats = null!;
    internal Label m_attackStats = null!;

    public void Show(MobData record)
    {
        bool hasStats = KeshLibCore.GameParameters.EnableMobStats;
        m_statsPanel.SetActive(hasStats);
        m_pawPanel.SetActive(!hasStats);
        m_healthStats.Text = Figure(Mob.ComputeGenericMaxHP(record));
        m_attackStats.Text = Figure(Mob.ComputeGenericDPS(record));
    }

    private static string Figure(float value) => Maths.FloorToInt(value).ToString(CultureInfo.InvariantCulture);
}
