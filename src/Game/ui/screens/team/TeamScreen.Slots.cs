/*
 * Builds one slot per species, zone by zone, and afterwards only moves slots between the zones'
 * grids and the team's. A background routine and FinishBuilding share the counter m_builtZones, so
 * each zone is built once whichever gets there first. RefreshSlots is the full update: it sends
 * leavers home, brings joiners up, sorts the team and then sets the empty and locked cells through
 * RefreshEmptyAndLockedSlots.
 */
namespace Game;

// Makes the slots and keeps them in line with the team and the Vivadex.
public sealed partial class TeamScreen
{
    private readonly Dictionary<string, TeamScreenMobSlot> m_slotForIds = [];
    private readonly List<SceneObject> m_emptyTeamPanels = [];
    private readonly List<LockedSlot> m_slotTeamPanels = [];
    private int m_builtZones;

    public IReadOnlyDictionary<string, TeamScreenMobSlot> SlotForIds
    {
        // Builds whatever zones are left, so a caller never sees a partly filled dictionary.
        get
        {
            FinishBuilding();
            return m_slotForIds;
        }
    }

    public void RefreshSlots(bool animate)
    {
        FinishBuilding();
        // Goes backwards because moving a slot takes it out of this list. Leavers go home before
        // the zones are walked, so the loop below also sets whether they are listed.
        for (int i = m_teamGridPanel.MobSlots.Count - 1; i >= 0; i--)
        {
            TeamScreenMobSlot slot = m_teamGridPanel.MobSlots[i];
            if (!IsInTeam(slot.Mob))
            {
                m_biomePanels[(int)slot.Mob.MobZone].ParentSlotInVivadexOrder(m_teamGridPanel, slot, animate);
            }
        }

        foreach (TeamGridPanel panel in m_biomePanels)
        {
            for (int i = panel.MobSlots.Count - 1; i >= 0; i--)
            {
                TeamScreenMobSlot slot = panel.MobSlots[i];
                slot.SceneObject.SetActive(IsListed(slot.Mob));
                if (IsInTeam(slot.Mob))
                {
                    m_teamGridPanel.ParentSlotInTeam(panel, slot, animate);
                }
            }

            // Comes after the moves, since a zone is judged by the slots left in it.
            panel.SetCanvasEnabled(panel.CanBeShown());
            panel.ShowProgress();
        }

        m_teamGridPanel.SortTeam();
        m_teamGridPanel.SetCanvasEnabled(true);
        RefreshEmptyAndLockedSlots(animate: false);
    }

    public void RefreshEmptyAndLockedSlots(bool animate)
    {
        int places = KeshLibCore.Get<Character>().MaxTeamSlots;
        // With 5 places and 3 creatures, free is 2 and the first two empty cells show. A team
        // larger than its places gives a negative number, and none shows.
        int free = places - Team.Count;
        AddMissingCells();
        for (int i = 0; i < m_emptyTeamPanels.Count; i++)
        {
            SceneObject cell = m_emptyTeamPanels[i];
            // Read before SetActive, which would make a newly shown cell look as if it had been
            // there already.
            bool appears = i < free && !cell.ActiveSelf;
            cell.SetActive(i < free);
            if (animate && appears)
            {
                TeamGridPanel.Grow(cell.Transform);
            }
        }

        for (int i = 0; i < m_slotTeamPanels.Count; i++)
        {
            // Bought places hide locked cells from the front: with 1 bought of 3, cells 1 and 2
            // stay.
            m_slotTeamPanels[i].SceneObject.SetActive(i >= KeshLibCore.SaveData.BoughtSlots);
        }

        m_teamGridPanel.ShowCount(Team.Count, places);
    }

    private static bool IsInTeam(Mob species) => Team.Exists(record => record.Id == species.ID);

    /// <summary>Leaves out forms that have evolved away, and species that this game offers no way to get.</summary>
    private static bool IsListed(Mob species)
    {
        // A species with a record is listed unless it has evolved, however it is obtained; the
        // switches below matter only for those not yet found.
        if (KeshLibCore.Get<Vivarix>().Vivadex.TryGetValue(species.ID, out MobData? record))
        {
            return !record.HasEvolved;
        }

        GameParameterList parameters = KeshLibCore.GameParameters;
        return species.ObtainType switch
        {
            EMobObtainType.EGG => parameters.EnableEggs.Value,
            EMobObtainType.FISHING => parameters.EnableFishing.Value,
            EMobObtainType.DAILY_REWARD => parameters.EnableDailyReward.Value,
            _ => true,
        };
    }

    /// <summary>A zone a frame, so that neither the launch nor the first look pays for all the slots.</summary>
    private IEnumerator<Wait> BuildInBackground()
    {
        // Waits before the first zone too, so the frame that starts the routine builds nothing.
        do
        {
            yield return Wait.NextFrame;
        }
        while (BuildNextZone());
    }

    private void FinishBuilding()
    {
        while (BuildNextZone())
        {
        }
    }

    /// <summary>Every slot starts in its zone; the first refresh moves the team's up.</summary>
    private bool BuildNextZone()
    {
        // Tells both callers to stop. Below this the counter is the index of the next zone to
        // build.
        if (m_builtZones == m_biomePanels.Length)
        {
            return false;
        }

        TeamGridPanel panel = m_biomePanels[m_builtZones++];
        panel.Init([.. KeshLibCore.Get<MobReferenceManager>().MobsForId.Values
            .Where(species => species.MobZone == panel.MobZone)
            .OrderBy(species => species.VivadexOrder)]);
        // Init draws a slot only while the view is visible, so zones built in the background get
        // their portraits here.
        panel.UpdateRender();
        foreach (TeamScreenMobSlot slot in panel.MobSlots)
        {
            m_slotForIds[slot.Mob.ID] = slot;
        }

        return true;
    }

    // Remote tuning arrives after the scene has started and may raise either count.
    private void AddMissingCells()
    {
        GameParameterList parameters = KeshLibCore.GameParameters;
        // Cells are only ever added. With 3 places at the start and 2 for sale there are 5 empty
        // cells and 2 locked ones, enough for a team that has bought everything.
        while (m_emptyTeamPanels.Count < parameters.StartTeamSlots + parameters.MaxBuyableTeamSlots)
        {
            m_emptyTeamPanels.Add(m_teamGridPanel.AddEmptyPanel());
            // Places the new cell right behind the creatures, ahead of any locked cells already
            // there.
            m_emptyTeamPanels[^1].Transform.SiblingIndex = m_teamGridPanel.MobSlots.Count;
        }

        while (m_slotTeamPanels.Count < parameters.MaxBuyableTeamSlots)
        {
            LockedSlot cell = m_teamGridPanel.AddLockedPanel();
            cell.Init(m_slotTeamPanels.Count);
            m_slotTeamPanels.Add(cell);
        }
    }
}
