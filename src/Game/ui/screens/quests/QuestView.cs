/*
 * Shows the current quest's label, icons and progress, driven by four events of the quest manager.
 * A changed quest redraws everything at once, while a refreshed or finished one only sets a new
 * target that VisibleUpdate lets the bar slide towards. A rewarded quest plays the coin effect. On
 * entering or leaving the zoo, Follow switches the canvas and the coins' goal to the matching
 * camera and icon.
 */
namespace Game;

/// <summary>The HUD's quest tracker. It is also the one place where quest rewards are paid.</summary>
public sealed class QuestView : UIBehaviour
{
    /// <summary>
    /// Shares of the whole bar per second, so an empty bar fills in half a second.
    /// </summary>
    private const float FILL_A_SECOND = 2;
    private const float PUNCH = 0.2f;
    private const float PUNCH_SECONDS = 0.3f;

    internal Transform m_panel = null!;
    internal Label m_labelText = null!;
    internal RawImage m_questIcon = null!;
    internal RawImage m_questIcon2 = null!;
    internal Image m_statusImage = null!;
    internal Label m_statusText = null!;

    /// <summary>A dark copy of the count, seen only over the gold: the white one's outline cannot close every gap.</summary>
    internal Label m_inkedStatusText = null!;
    internal RectTransform m_inkedArea = null!;
    internal CoinUIFX m_coinFX = null!;
    internal SceneObject m_doneMark = null!;
    internal string m_finishedSound = "";

    /// <summary>
    /// A share from 0 to 1, not a percentage: the fill that VisibleUpdate moves the bar towards.
    /// </summary>
    private float m_targetFillPercent;
    private Tween? m_punchTween;

    private static ZooManager Zoo => KeshLibCore.Get<ZooManager>();

    protected override void OnCreate()
    {
        base.OnCreate();
        var manager = KeshLibCore.Get<QuestManager>();
        manager.OnQuestChanged += OnQuestChanged;
        manager.OnQuestRefreshed += RefreshStatus;
        manager.OnQuestFinished += OnQuestFinished;
        manager.OnQuestRewarded += OnQuestRewarded;
    }

    protected override void OnStart()
    {
        Zoo.OnZooEntered += () => Follow(Zoo.ZooCamera.HubCamera, CoinUIAnchor.ZOO_ICON);
        Zoo.OnZooExited += () => Follow(KeshLibCore.Get<CameraManager>().Camera, CoinUIAnchor.HUD_ICON);
    }

    protected override void VisibleUpdate() =>
        ShowFill(Maths.MoveTowards(m_statusImage.FillAmount, m_targetFillPercent, FILL_A_SECOND * Time.UnscaledDelta));

    private void ShowFill(float amount)
    {
        m_statusImage.FillAmount = amount;
        // The dark copy's area ends at the same share of the width as the fill, so the two must
        // change together. At 0.4 both end at 40 percent.
        m_inkedArea.AnchorMax = new Vector2(amount, 1);
    }

    private void ShowStatus(int progress, int target) =>
        m_statusText.Text = m_inkedStatusText.Text = $"{progress} / {target}";

    private void Follow(Camera camera, string coinAnchor)
    {
        UIView.Canvas.WorldCamera = camera;
        // The coins fly to an icon that belongs to the view now in use, so their goal changes
        // along with the camera.
        m_coinFX.PosToReach = CoinUIAnchor.CoinUI[coinAnchor];
    }

    private void OnQuestChanged(QuestDefinition? quest)
    {
        // No quest is left to show, so the tracker hides and keeps its last contents while it
        // does.
        if (quest == null)
        {
            UIView.Hide(instantAction: false);
            return;
        }

        UIView.FinishHideAndShow();
        m_doneMark.SetActive(false);
        m_labelText.Text = quest.Handler.GetQuestLabel();
        (m_questIcon.Texture, m_questIcon.Color, m_questIcon2.Texture, m_questIcon2.Color) = quest.Handler.GetQuestAppearance();
        RefreshStatus(quest);
        // Jumps to the fill that RefreshStatus has just set; otherwise the bar would slide there
        // from the previous quest's progress.
        ShowFill(m_targetFillPercent);
        m_punchTween?.Kill();
        // A killed punch leaves the panel at whatever scale it had reached, and the next punch
        // would start from there.
        m_panel.LocalScale = Vector3.One;
        m_punchTween = m_panel.PunchScale(new Vector3(PUNCH), PUNCH_SECONDS).Unscaled();
    }

    private void RefreshStatus(QuestDefinition quest)
    {
        (int progress, int target) = quest.Handler.GetQuestStatus();
        // The cast keeps the fraction: 3 of 4 gives 0.75, where whole numbers would give 0. A
        // target of zero counts as full and avoids a division by zero.
        m_targetFillPercent = target > 0 ? (float)progress / target : 1;
        ShowStatus(progress, target);
    }

    private void OnQuestFinished(QuestDefinition quest)
    {
        int target = quest.Handler.GetQuestStatus().Target;
        m_targetFillPercent = 1;
        // Shows the target on both sides, so progress of 12 towards 10 reads as 10 / 10.
        ShowStatus(target, target);
        m_doneMark.SetActive(true);
        Audio.Play(m_finishedSound);
    }

    private void OnQuestRewarded(QuestDefinition quest)
    {
        if (quest.Reward > 0)
            m_coinFX.Play(quest.Reward, displayText: true, CoinUIFX.REWARD_CYCLES, particlePerCycle: 1);
    }
}
