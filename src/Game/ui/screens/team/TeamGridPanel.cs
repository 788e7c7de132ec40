/*
 * Keeps a list of slots and the matching cells of a grid layout in the same order. Init makes a
 * zone's slots once; afterwards TeamScreen moves them between panels through the two ParentSlot
 * methods, which both end in Adopt. SortTeam then puts the team's grid in the order of the saved
 * team. Empty and locked cells are children of the same layout but are not in the slot list, so
 * sibling indexes from 0 up belong to the creatures.
 */
namespace Game;

/// <summary>One grid of the team screen: the team, or the species of a zone.</summary>
public sealed class TeamGridPanel : UIBehaviour
{
    private const float GROW_SECONDS = 0.3f;
    private const float SPACING_GAIN = 1.1f;

    internal LayoutElement m_layoutElement = null!;
    internal Canvas m_canvas = null!;
    internal Canvas m_backgroundCanvas = null!;
    internal GridLayout m_gridLayout = null!;
    internal Label m_countText = null!;
    internal TeamScreenMobSlot m_slotTemplate = null!;
    internal SceneObject m_emptySlotPanel = null!;
    internal LockedSlot m_lockedSlotPanel = null!;
    internal float m_cellSizeFactor = 0.9f;
    internal EMobZone m_mobZone;

    private List<TeamScreenMobSlot> m_mobSlots = [];

    public LayoutElement LayoutElement => m_layoutElement;

    public Canvas Canvas => m_canvas;

    public EMobZone MobZone => m_mobZone;

    /// <summary>In display order.</summary>
    public IReadOnlyList<TeamScreenMobSlot> MobSlots => m_mobSlots;

    public IEnumerable<Mob> Mobs => m_mobSlots.Select(slot => slot.Mob);

    /// <summary>
    /// Expects the species sorted by VivadexOrder, because ParentSlotInVivadexOrder later looks for
    /// its place in a sorted list.
    /// </summary>
    public void Init(List<Mob> mobs)
    {
        foreach (Mob species in mobs)
        {
            TeamScreenMobSlot slot = AddCell(m_slotTemplate.SceneObject).Require<TeamScreenMobSlot>();
            slot.Init(species);
            m_mobSlots.Add(slot);
        }
    }

    public void UpdateRender() => m_mobSlots.ForEach(slot => slot.UpdateRender());

    public SceneObject AddEmptyPanel() => AddCell(m_emptySlotPanel);

    public LockedSlot AddLockedPanel() => AddCell(m_lockedSlotPanel.SceneObject).Require<LockedSlot>();

    public TeamScreenMobSlot? FindMobSlot(string id) => m_mobSlots.Find(slot => slot.Mob.ID == id);

    public void ParentSlotInVivadexOrder(TeamGridPanel oldPanel, TeamScreenMobSlot slot, bool animate)
    {
        // The slot goes before the first one of a higher order, or last if there is none. Among
        // orders 3, 7 and 12, a 9 gets index 2, while a 15 finds nothing (-1) and gets index 3.
        int index = m_mobSlots.FindIndex(other => other.Mob.VivadexOrder > slot.Mob.VivadexOrder);
        Adopt(oldPanel, slot, index < 0 ? m_mobSlots.Count : index, isTeam: false, animate);
    }

    public void ParentSlotInTeam(TeamGridPanel oldPanel, TeamScreenMobSlot slot, bool animate) =>
        Adopt(oldPanel, slot, m_mobSlots.Count, isTeam: true, animate);

    /// <summary>Two creatures of one species share the slot of the first.</summary>
    public void SortTeam()
    {
        // Rebuilds the list from the saved team, so a slot whose species has left the team would
        // drop out of every grid. RefreshSlots moves those back to their zones first.
        m_mobSlots = [.. KeshLibCore.SaveData.MobInPack
            .Select(record => FindMobSlot(record.Id)).OfType<TeamScreenMobSlot>().Distinct()];
        for (int i = 0; i < m_mobSlots.Count; i++)
        {
            m_mobSlots[i].Transform.SiblingIndex = i;
        }
    }

    /// <summary>
    /// One owned slot is enough to show any zone. Without one, hidden and special zones stay away,
    /// the arena needs its game parameter, and other zones need at least one slot. Slots that are
    /// up in the team's grid do not count here.
    /// </summary>
    public bool CanBeShown() => m_mobSlots.Exists(slot => slot.IsOwned) || m_mobZone switch
    {
        EMobZone.HIDDEN or EMobZone.SPECIAL => false,
        EMobZone.ARENA when !KeshLibCore.GameParameters.EnableArena => false,
        _ => m_mobSlots.Count > 0,
    };

    public void SetCanvasEnabled(bool enable)
    {
        // Enabling under a hidden view leaves both canvases off but still gives the panel its room
        // in the layout; the refresh on the next show turns them on.
        m_canvas.Enabled = m_backgroundCanvas.Enabled = enable && UIView.IsVisible;
        m_layoutElement.IgnoreLayout = !enable;
    }

    internal static void Grow(Transform cell)
    {
        cell.LocalScale = Vector3.Zero;
        cell.TweenScale(1, GROW_SECONDS).Ease(Curve.BackOut).Unscaled();
    }

    /// <summary>How many of the zone's species have been found, wherever their slots are now.</summary>
    internal void ShowProgress()
    {
        // Goes through all slots, not just this grid's, so that team members count for their home
        // zone. With 8 species, one of them unowned and inactive, and 3 owned, the label reads
        // 3/7.
        var slots = KeshLibCore.Get<TeamScreen>().SlotForIds.Values
            .Where(slot => slot.Mob.MobZone == m_mobZone && (slot.IsOwned || slot.SceneObject.ActiveSelf)).ToList();
        ShowCount(slots.Count(slot => slot.IsOwned), slots.Count);
    }

    internal void ShowCount(int count, int total) => m_countText.Text = $"{count}/{total}";

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateGridSize();
    }

    protected override void OnHidden() => m_canvas.Enabled = m_backgroundCanvas.Enabled = false;

    /// <summary>
    /// Must run only once, since it scales the spacing and padding that it reads.
    /// </summary>
    private void UpdateGridSize()
    {
        float width = UIView.Require<CanvasScaler>().ReferenceResolution.X;
        var (columns, spacing, padding) = (m_gridLayout.ColumnCount, m_gridLayout.Spacing, m_gridLayout.Padding);
        // Width 1080, 4 columns, spacing 20, 40 of padding in all and a factor of 0.9 give (1080 -
        // 40 - 80) / 4 * 0.9 = 216 for both sides of a cell. The spacing then becomes 20 / 0.9 *
        // 1.1, about 24.4.
        m_gridLayout.CellSize = new Vector2(m_cellSizeFactor * (width - padding.Horizontal - spacing.X * columns) / columns);
        m_gridLayout.Spacing = spacing with { X = spacing.X / m_cellSizeFactor * SPACING_GAIN };
        m_gridLayout.Padding = padding with
        {
            Left = (int)(padding.Left * m_cellSizeFactor),
            Right = (int)(padding.Right * m_cellSizeFactor),
        };
    }

    private SceneObject AddCell(SceneObject template) => template.Copy(m_gridLayout.Transform);

    private void Adopt(TeamGridPanel oldPanel, TeamScreenMobSlot slot, int index, bool isTeam, bool animate)
    {
        oldPanel.m_mobSlots.Remove(slot);
        m_mobSlots.Insert(index, slot);
        slot.Transform.SetParent(m_gridLayout.Transform, keepWorldPlacement: false);
        slot.Transform.SiblingIndex = index;
        // A growth still running from an earlier move would go on changing the scale set below.
        slot.Transform.KillTweens();
        slot.Transform.LocalScale = Vector3.One;
        if (animate)
        {
            Grow(slot.Transform);
        }

        // Refresh picks the record and the health display by this flag, so it has to be set
        // before.
        slot.IsTeamSlot = isTeam;
        slot.OnParentUpdate();
        slot.Refresh();
    }
}
