namespace Game;

/// <summary>The HUD's column of cards, one for each creature of the team, in the team's order.</summary>
public sealed class TeamPanelUI : UIBehaviour
{
    internal MobPanelUI m_mobPanelTemplate = null!;

    private readonly List<MobPanelUI> m_mobPanelList = [];
    private MobPanelUI? m_lastMobPanelAdded;
    private Vector2 m_anchoredPosition;

    public IReadOnlyList<MobPanelUI> MobPanelList => m_mobPanelList;

    private static Character Player => KeshLibCore.Get<Character>();

    private RectTransform Column => (RectTransform)Transform;

    public void ForceRepaintAllPanel() => m_mobPanelList.ForEach(card => card.ForceReRender());

    public void Purge() => m_mobPanelList.RemoveAll(card => !card.IsAlive);

    public void DestroyAllPanel()
    {
        while (m_mobPanelList.Count > 0)
            RemoveCard(m_mobPanelList.Count - 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
        m_anchoredPosition = Column.AnchoredPosition;
    }

    // The pack is ready before anything starts, whichever of its leader and this column was created first.
    protected override void OnStart() => OnPlayerPackReady();

    protected override void OnShow() => Column.AnchoredPosition = m_anchoredPosition;

    private static void OnPanelInteract(MobPanelUI mobPanelUI, Mob mob, MobData mobData)
    {
        if (mob.IsAlive && mob.CanEvolve())
            mobPanelUI.ShowEvolutionRV();
    }

    private void OnPlayerPackReady()
    {
        Player.OnMobAddedToPack += OnMobAdded;
        Player.OnMobRemovedFromPack += OnMobRemoved;
        KeshLibCore.Get<ZooManager>().OnMobAddedToZoo += OnMobAddedToZoo;
        BuildEntirePanel();
        this.InvokeNextFrame(ForceRepaintAllPanel);
    }

    private void BuildEntirePanel()
    {
        foreach (Mob mob in Player.Mobpack.Mobs)
            AddCard(mob).OnSetup();
    }

    private void OnMobAdded(Mob mob, EMobPackAddReason addReason)
    {
        // A creature that was down keeps its card however it comes back, the arena's restored team included.
        if (m_mobPanelList.Find(card => card.MobData == mob.MobData && card.LastHealth <= 0) is { } revived)
        {
            revived.Mob = mob;
            revived.OnRespawn();
            if (addReason != EMobPackAddReason.RESURRECT)
                MoveCard(revived, m_mobPanelList.Count - 1);
        }
        else if (addReason != EMobPackAddReason.RESURRECT)
        {
            m_lastMobPanelAdded = AddCard(mob);
            m_lastMobPanelAdded.OnAdded();
        }
    }

    private void OnMobRemoved(Mob mob, EMobPackRemoveReason removeReason)
    {
        int index = m_mobPanelList.FindLastIndex(card => card.Mob == mob);
        if (index < 0)
            return;

        if (removeReason == EMobPackRemoveReason.DEATH)
        {
            // Not left to the next visible frame: behind a hidden HUD the card would miss its creature's return.
            m_mobPanelList[index].RefreshHealthBar();
            return;
        }

        // A swap adds the newcomer first, which then takes the place of the creature that leaves.
        RemoveCard(index);
        if (m_lastMobPanelAdded != null)
            MoveCard(m_lastMobPanelAdded, Math.Min(index, m_mobPanelList.Count - 1));
        m_lastMobPanelAdded = null;
    }

    private void OnMobAddedToZoo(MobData mobData)
    {
        int index = m_mobPanelList.FindIndex(card => card.MobData == mobData);
        if (index >= 0)
            RemoveCard(index);
    }

    private MobPanelUI AddCard(Mob mob)
    {
        MobPanelUI card = m_mobPanelTemplate.Copy(Transform);
        card.Mob = mob;
        card.OnClick = OnPanelInteract;
        m_mobPanelList.Add(card);
        return card;
    }

    private void RemoveCard(int index)
    {
        MobPanelUI card = m_mobPanelList[index];
        m_mobPanelList.RemoveAt(index);
        if (card == m_lastMobPanelAdded)
            m_lastMobPanelAdded = null;

        // It lingers until the end of the frame, and must not count among the column's children meanwhile.
        card.SceneObject.SetActive(false);
        card.Transform.SetParent(null);
        card.SceneObject.Destroy();
    }

    private void MoveCard(MobPanelUI card, int index)
    {
        m_mobPanelList.Remove(card);
        m_mobPanelList.Insert(index, card);
        card.Transform.SiblingIndex = index;
    }
}
