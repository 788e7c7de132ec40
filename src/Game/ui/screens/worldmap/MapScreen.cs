namespace Game;

/// <summary>The chart on which the player chooses an island to sail to.</summary>
public sealed class MapScreen : UIBehaviour
{
    /// <summary>The first crossing is not left to chance: when this island appears, it is all that can be tapped.</summary>
    private const string GUIDED_ISLAND_ID = "Island_2";

    internal ScrollView m_scrollRect = null!;
    internal RectTransform m_contentPanel = null!;
    internal SceneObject m_closeButton = null!;
    internal SceneObject m_dinoIslandButton = null!;

    /// <summary>Fills the chart the first time that it is shown, since most sittings never open it.</summary>
    internal Action? m_drawChart;

    public Dictionary<string, IslandButton> IslandButtons { get; } = [];

    public void Show(Island? unlockingIsland)
    {
        UIView.FinishHideAndShow();
        bool isGuided = unlockingIsland?.IslandEntryPoint.UniqueId == GUIDED_ISLAND_ID;
        m_closeButton.SetActive(!isGuided);
        m_closeButton.Transform.LocalScale = Vector3.One;
        m_scrollRect.Enabled = !isGuided;
        if (ButtonOf(unlockingIsland) is not { } unlocking)
        {
            // There is no last island after a launch in the hub, and the dinosaurs' island has no place in the chain.
            IslandButton? focus = ButtonOf(KeshLibCore.Get<Character>().LastValidIsland)
                ?? IslandButtons.Values.Where(button => button.IsUnlocked).MaxBy(button => button.Transform.SiblingIndex);
            if (focus != null)
                FocusOnTransform(focus.Transform);
            return;
        }

        FocusOnTransform(unlocking.Transform);
        unlocking.PlayUnlockAnimation(ButtonOf(unlockingIsland!.PreviousIsland));
        if (isGuided)
        {
            foreach (IslandButton button in IslandButtons.Values)
                button.LockInput();
        }
    }

    public void Close() => UIView.Hide(false);

    public void FocusOnTransform(Transform target)
    {
        RectTransform window = m_scrollRect.RectTransform;
        float below = window.InverseTransformPoint(m_contentPanel.Position).Y - window.InverseTransformPoint(target.Position).Y;
        m_scrollRect.StopMovement();
        m_contentPanel.AnchoredPosition = new Vector2(0, below - window.Size.Y / 2);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
    }

    protected override void OnShow()
    {
        KeshLibCore.Get<PauseManager>().AddPauseToken(this);
        if (m_drawChart is { } draw)
        {
            m_drawChart = null;
            Scene.Build(draw);
        }

        m_dinoIslandButton.SetActive(KeshLibCore.SaveData.UIViewShowCount.GetValueOrDefault(UIView.ViewName) > 1);
    }

    protected override void OnHiding() => KeshLibCore.Get<PauseManager>().RemovePauseToken(this);

    private IslandButton? ButtonOf(Island? island) =>
        island == null ? null : IslandButtons.GetValueOrDefault(island.IslandEntryPoint.UniqueId);
}
