namespace Game;

// The row of enclosures: one for each zone of which the player owns a creature, in the team or out of it.
public sealed partial class ZooManager
{
    public const float ENCLOSURE_LENGTH = 10.699f;

    /// <summary>The sections overlap by this much, so that no gap shows between the first and the stern.</summary>
    private const float SEAM = 0.001f;

    /// <summary>Gives each zone's template, when the enclosures are first needed.</summary>
    internal Func<EMobZone, Enclosure> m_enclosureTemplates = null!;
    internal Transform m_enclosureHolder = null!;
    internal SceneObject m_boatEnd = null!;

    private readonly Dictionary<EMobZone, EnclosureDefinition> m_enclosures = [];
    private readonly List<Enclosure> m_shownEnclosures = [];
    private float m_endBoatPosition;

    public IReadOnlyDictionary<EMobZone, EnclosureDefinition> Enclosures
    {
        get
        {
            CreateEnclosures();
            return m_enclosures;
        }
    }

    /// <summary>From the gate onwards, as of the last refresh.</summary>
    public List<Enclosure> ShownEnclosures => m_shownEnclosures;

    public void OnHubEntered()
    {
        RefreshZoo();
        SetMobsEnabled(true);

        // At the first arrival the quay's meshes are built in this frame, and the enclosures' in the next.
        this.InvokeNextFrame(() => m_enclosureHolder.SceneObject.SetActive(true));
    }

    public void OnHubLeft() => SetMobsEnabled(false);

    public void RefreshZoo()
    {
        SaveDataMainV1 save = KeshLibCore.SaveData;
        var species = KeshLibCore.Get<MobReferenceManager>();
        var owned = save.MobInPack.Concat(save.MobInZoo).ToLookup(record => species.GetMobForId(record.Id)?.MobZone);
        foreach (EnclosureDefinition definition in Enclosures.Values)
        {
            definition.InstancedEnclosure.SceneObject.SetActive(owned.Contains(definition.Zone));
            definition.House([.. owned[definition.Zone]]);
        }

        LayOut();
    }

    /// <summary>What a video would pay now.</summary>
    public int GetTotalRVIncome()
    {
        int total = 0;
        foreach (Enclosure enclosure in m_shownEnclosures)
            total += enclosure.GetIncomeWithRV();
        return total;
    }

    /// <summary>Done once, and not at launch: most launches begin far from the zoo.</summary>
    internal void CreateEnclosures()
    {
        if (m_enclosures.Count > 0)
            return;

        m_endBoatPosition = m_boatEnd.Transform.LocalPosition.X;
        foreach (EMobZone zone in Enum.GetValues<EMobZone>())
        {
            Enclosure enclosure = m_enclosureTemplates(zone).Copy(m_enclosureHolder);
            enclosure.SceneObject.SetActive(false);
            enclosure.Init(zone);
            m_enclosures[zone] = new EnclosureDefinition(zone, [], enclosure);
        }

        foreach (EnclosureDefinition definition in m_enclosures.Values.OrderBy(each => EMobZoneHelper.Priority[(int)each.Zone]))
            definition.InstancedEnclosure.Transform.SetAsLastSibling();
    }

    private void LayOut()
    {
        Vector3 end = m_boatEnd.Transform.LocalPosition;
        m_shownEnclosures.Clear();
        foreach (Transform child in m_enclosureHolder.Children)
        {
            if (!child.SceneObject.ActiveSelf)
                continue;

            var enclosure = child.Require<Enclosure>();
            enclosure.MoveTo(end with { X = SEAM - m_shownEnclosures.Count * ENCLOSURE_LENGTH });
            m_shownEnclosures.Add(enclosure);
        }

        m_boatEnd.Transform.LocalPosition = end with { X = m_endBoatPosition - m_shownEnclosures.Count * ENCLOSURE_LENGTH };
    }

    private void SetMobsEnabled(bool enable)
    {
        foreach (EnclosureDefinition definition in m_enclosures.Values)
            definition.InstancedEnclosure.SetMobEnabled(enable);
    }

    /// <summary>A zone's enclosure and the records of the creatures that live in it.</summary>
    public sealed record EnclosureDefinition(EMobZone Zone, List<MobData> Mobs, Enclosure InstancedEnclosure)
    {
        // Those that have gone leave first: the arena swaps every record for a copy, which needs the place of the old one.
        internal void House(MobData[] records)
        {
            foreach (MobData gone in Mobs.Except(records).ToArray())
            {
                InstancedEnclosure.UnspawnMob(gone);
                Mobs.Remove(gone);
            }

            foreach (MobData newcomer in records.Except(Mobs).ToArray())
            {
                Mobs.Add(newcomer);
                InstancedEnclosure.SpawnMob(newcomer);
            }
        }
    }
}
