/*
 * Holds one pending newcomer together with the callbacks that settle what happens to it.
 * ShowReplaceScreen stores them and shows the view, and OnShow then puts the team screen into its
 * replace mode. A choice goes through OnChoose, a refusal through OnClose, and both end in
 * CloseWithoutCallback; OnHidden gives the team screen back its browsing mode. The stored newcomer
 * outlives the closing, so it is IsOpen that stops late calls.
 */
namespace Game;

/// <summary>The panel on the team screen that presents a newcomer while the player picks whose place it takes.</summary>
public sealed class ReplaceMobScreen : CreatureStatsDisplay
{
    private const string STAND_IN_SPECIES = "Dog";
    private const string CHOICE_CUE = "UI_Confirm";

    internal UI3DImage m_3dImage = null!;
    internal TeamScreen m_teamScreen = null!;
    internal Label m_animalName = null!;
    internal SceneObject m_exitButton = null!;

    private LayoutElement m_element = null!;
    private MobData? m_mobToSwap;
    private Action<MobData, MobData>? m_callback;
    private Action<MobData>? m_inEmptySlotCallback;
    private Action? m_cancelCallback;
    private bool m_alseCloseTeamPanel;
    private bool m_hasShown;
    private bool m_displayHealthStatus;

    public MobData? MobToSwap => m_mobToSwap;

    /// <summary>
    /// False as soon as hiding begins, so a second tap during the closing animation cannot run a
    /// callback twice.
    /// </summary>
    private bool IsOpen => UIView is { IsVisible: true, IsHiding: false };

    /// <param name="callback">Gets the team's record that was chosen, then the newcomer.</param>
    public void ShowReplaceScreen(MobData mob, Action<MobData, MobData>? callback, Action<MobData>? inEmptySlotCallback,
        Action? cancelCallback, bool alsoCloseTeamPanel, bool displayHealthStatus)
    {
        (m_mobToSwap, m_callback, m_inEmptySlotCallback, m_cancelCallback) = (mob, callback, inEmptySlotCallback, cancelCallback);
        (m_alseCloseTeamPanel, m_displayHealthStatus) = (alsoCloseTeamPanel, displayHealthStatus);
        KeshLibCore.Get<Character>().ReleaseMovementInput(resetSpeed: false);
        UIView.FinishHideAndShow();
    }

    /// <param name="mob">A record of the team, or none for its empty slot.</param>
    public void OnChoose(MobData? mob)
    {
        // Slot purchases and taps on cards both end here, and either may come when no newcomer is
        // waiting.
        if (!IsOpen || m_mobToSwap == null)
        {
            return;
        }

        Audio.Play(CHOICE_CUE);
        if (mob != null)
        {
            m_callback?.Invoke(mob, m_mobToSwap);
        }
        else
        {
            m_inEmptySlotCallback?.Invoke(m_mobToSwap);
        }

        // Comes after the callback, so the slots are laid out from the team as the callback left
        // it.
        m_teamScreen.RefreshSlots(animate: true);
        CloseWithoutCallback();
    }

    public void OnClose()
    {
        if (IsOpen)
        {
            m_cancelCallback?.Invoke();
            CloseWithoutCallback();
        }
    }

    public void CloseWithoutCallback()
    {
        // Has to be asked before Hide, which would turn IsOpen false and leave the team screen up.
        if (IsOpen && m_alseCloseTeamPanel)
        {
            m_teamScreen.Close();
        }

        UIView.Hide(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
        m_element = Require<LayoutElement>();
        m_element.IgnoreLayout = true;
    }

    protected override void OnShow()
    {
        // Show stores the health setting that the slots read when OnReplacePanelShow starts their
        // animation, so it goes first.
        m_teamScreen.Show(m_displayHealthStatus);
        m_teamScreen.OnReplacePanelShow();
        m_element.IgnoreLayout = false;
        m_hasShown = true;
        m_exitButton.SetActive(KeshLibCore.SaveData.FTUEZooStep != ZooStep.REPLACE);
        m_exitButton.Transform.LocalScale = Vector3.One;

        string id = m_mobToSwap?.Id ?? STAND_IN_SPECIES;
        m_3dImage.ShowSpecies(id);
        m_animalName.Text = Portraits.NameOf(id);
        ShowStats(m_mobToSwap);
    }

    protected override void OnHidden()
    {
        // A view hidden before its first showing has no replace mode to undo. The flag is not
        // reset, so later hidings all pass.
        if (m_hasShown)
        {
            m_teamScreen.OnReplacePanelHide();
            m_element.IgnoreLayout = true;
            m_3dImage.ShowSpecies(null);
        }
    }
}
