namespace Content;

/// <summary>Places the points at which the player arrives and comes back.</summary>
public static class SpawnZones
{
    private const float RADIUS = 2;

    /// <summary>The zone that bears the island's name.</summary>
    public static void Landing(Placement spot)
    {
        SpawnZone zone = spot.Site.Island.Landing = Add(spot, spot.Plan.Id);
        zone.m_unlockedByDefault = spot.Plan.Table.Order <= 1;
        zone.m_requiredSectionToUnlock = null;
    }

    public static SpawnZone Add(Placement spot, string id)
    {
        // Beside the part that rises, since the player may be sent here the moment that its section opens.
        var point = new SceneObject(id, spot.Section.Transform);
        point.Transform.Position = spot.Position;
        Placement.AddTrigger(point, RADIUS);
        return point.Add(new SpawnZone
        {
            m_uniqueId = id,
            m_requiredSectionToUnlock = spot.Section,
            m_unlockedByDefault = !spot.Section.Enabled,
        });
    }
}
