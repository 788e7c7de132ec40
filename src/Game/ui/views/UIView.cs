using static Game.UIAnimationManager;

namespace Game;

/// <summary>One screen, HUD layer or popup: a named canvas that shows and hides and tells its elements about it.</summary>
[ExecutionOrder(-1000)]
public sealed class UIView : Component
{
    private const int LEADING_PRIORITY = 10;
    private const int YIELDING_PRIORITY = 9;
    private const float MAX_PLANE_DISTANCE = 50;
    private const float NEAR_PLANE_GAP = 0.01f;

    internal string m_name = "View";
    internal bool m_isNameless;
    internal UIAnimationSequence m_showAnimationSequence = new();
    internal UIAnimationSequence m_hideAnimationSequence = new();
    internal bool m_preventAnalyticsEventsOnShow;
    internal bool m_preventAnalyticsEventsOnHide;
    internal string m_showSound = "";
    internal string m_hideSound = "";

    // An element that leaves during a walk is only blanked, so that the walk keeps its place.
    private readonly List<UIBehaviour?> m_childUIBehaviours = [];
    private int m_walkDepth;
    private bool m_hasBlanks;

    public event Action? OnShow;
    public event Action? OnFullyShown;
    public event Action? OnHide;
    public event Action? OnHidden;

    public string ViewName => m_name;

    /// <summary>True from the start of a show until the end of a hide.</summary>
    [RunTime] public bool IsVisible { get; private set; }
    [RunTime] public bool IsShowing { get; private set; }
    [RunTime] public bool IsHiding { get; private set; }
    [RunTime] public bool LastVisibilityChangeInstantaneous { get; private set; }

    public Canvas Canvas { get; private set; } = null!;
    public CanvasGroup CanvasGroup { get; private set; } = null!;
    public HitTester HitTester { get; private set; } = null!;
    public UIAnimationManager UIAnimationManager { get; private set; } = null!;
    public RectTransform RectTransform => (RectTransform)Transform;

    protected override void OnCreate()
    {
        if (!KeshLibCore.IsSingletonSet<UIViewManager>())
        {
            KeshLibCore.InitSingleton(new UIViewManager());
        }

        if (!m_isNameless)
        {
            KeshLibCore.Get<UIViewManager>().RegisterView(this);
        }

        Canvas = Require<Canvas>();
        CanvasGroup = Require<CanvasGroup>();
        HitTester = Require<HitTester>();
        UIAnimationManager = Require<UIAnimationManager>();
        if (Canvas.WorldCamera is { } camera && Canvas.PlaneDistance > MAX_PLANE_DISTANCE)
        {
            Canvas.PlaneDistance = camera.NearClip + NEAR_PLANE_GAP;
        }

        IsVisible = true;
        Hide(true, false);
    }

    protected override void OnFrame()
    {
        if (IsVisible)
        {
            TellElements(static element => element.VisibleUpdateInternal());
        }
    }

    /// <summary>
    /// Ignored while the view is visible, which includes an animated hide: see <see cref="FinishHideAndShow"/>.
    /// </summary>
    public void Show(bool instantAction, bool callEvents = true)
    {
        if (IsVisible)
        {
            return;
        }

        Canvas.Enabled = true;
        SetTakesInput(true);
        (IsVisible, IsShowing, IsHiding) = (true, true, false);
        Announce(true, instantAction, callEvents);
        if (callEvents)
        {
            OnShow?.Invoke();
            TellElements(static element => element.OnShowInternal());
        }

        // A listener may have closed the view again at once.
        if (!IsShowing)
        {
            return;
        }

        if (instantAction)
        {
            OnShowEnded(callEvents);
            return;
        }

        UIAnimationManager.PlayAnimationSequence(
            m_showAnimationSequence, LEADING_PRIORITY, () => OnShowEnded(true), AnimationConflictMode.KILL_IF_PLAYING_BEFORE);
        UIAnimationManager.ChangeAnimationPriority(m_hideAnimationSequence, YIELDING_PRIORITY);
    }

    public void Hide(bool instantAction, bool callEvents = true)
    {
        if (!IsVisible || IsHiding)
        {
            return;
        }

        SetTakesInput(false);
        (IsShowing, IsHiding) = (false, true);
        Announce(false, instantAction, callEvents);
        if (callEvents)
        {
            OnHide?.Invoke();
            TellElements(static element => element.OnHidingInternal());
        }

        // A listener may have finished the hide already.
        if (!IsHiding)
        {
            return;
        }

        if (instantAction)
        {
            UIAnimationManager.StopAllAnimationSequence();
            OnHideEnded(callEvents);
            return;
        }

        UIAnimationManager.PlayAnimationSequence(
            m_hideAnimationSequence, LEADING_PRIORITY, FinishHide, AnimationConflictMode.KILL_IF_PLAYING_AFTER);
        UIAnimationManager.ChangeAnimationPriority(m_showAnimationSequence, YIELDING_PRIORITY);
    }

    /// <summary>
    /// Shows the view even while it is still animating out. Screens that take a pause token or record state as they open
    /// use this, since a dropped show would leave the game paused behind nothing.
    /// </summary>
    public void FinishHideAndShow(bool instantAction = false)
    {
        FinishHide();
        Show(instantAction);
    }

    /// <summary>Ends a running hide now, with its hidden steps. To show the view again, use <see cref="FinishHideAndShow"/>.</summary>
    public void FinishHide()
    {
        if (IsHiding)
        {
            UIAnimationManager.StopAnimationSequence(m_hideAnimationSequence);
            // A show that outlasts the hide would go on to write over the restored values.
            UIAnimationManager.StopAnimationSequence(m_showAnimationSequence);
            OnHideEnded(true);
        }
    }

    public void ShowAnotherView(string viewName) => KeshLibCore.Get<UIViewManager>().ShowView(viewName, false);

    public void HideAnotherView(string viewName) => KeshLibCore.Get<UIViewManager>().HideView(viewName, false);

    public void RegisterChildUIBehaviour(UIBehaviour element) => m_childUIBehaviours.Add(element);

    public void UnregisterChildUIBehaviour(UIBehaviour element)
    {
        int index = m_childUIBehaviours.IndexOf(element);
        if (index >= 0)
        {
            m_childUIBehaviours[index] = null;
            m_hasBlanks = true;
        }
    }

    private void OnShowEnded(bool callEvents)
    {
        IsShowing = false;
        if (callEvents)
        {
            OnFullyShown?.Invoke();
            TellElements(static element => element.OnFullyShownInternal());
        }
    }

    private void OnHideEnded(bool callEvents)
    {
        Canvas.Enabled = false;
        (IsVisible, IsHiding) = (false, false);
        m_hideAnimationSequence.RestoreState();
        m_showAnimationSequence.RestoreState();
        if (callEvents)
        {
            OnHidden?.Invoke();
            TellElements(static element => element.OnHiddenInternal());
        }
    }

    private void SetTakesInput(bool takesInput)
    {
        CanvasGroup.Interactable = takesInput;
        HitTester.Enabled = takesInput;
    }

    private void Announce(bool isShowEvent, bool instantAction, bool callEvents)
    {
        LastVisibilityChangeInstantaneous = instantAction;
        if (callEvents || !instantAction)
        {
            Audio.Play(isShowEvent ? m_showSound : m_hideSound);
        }

        HandleAnalyticsEvent(isShowEvent);
    }

    private void HandleAnalyticsEvent(bool isShowEvent)
    {
        if (m_isNameless || (isShowEvent ? m_preventAnalyticsEventsOnShow : m_preventAnalyticsEventsOnHide))
        {
            return;
        }

        var counts = isShowEvent ? KeshLibCore.SaveData.UIViewShowCount : KeshLibCore.SaveData.UIViewHideCount;
        int count = counts[m_name] = counts.GetValueOrDefault(m_name) + 1;
        if (isShowEvent)
        {
            KeshLibCore.Get<AnalyticManager>().OnViewShow(m_name, count);
        }
        else
        {
            KeshLibCore.Get<AnalyticManager>().OnViewHide(m_name, count);
        }
    }

    private void TellElements(Action<UIBehaviour> step)
    {
        if (m_hasBlanks && m_walkDepth == 0)
        {
            m_childUIBehaviours.RemoveAll(static element => element == null);
            m_hasBlanks = false;
        }

        // Elements that join during the walk are left out: their enable step has caught them up.
        int count = m_childUIBehaviours.Count;
        m_walkDepth++;
        for (int i = 0; i < count; i++)
        {
            try
            {
                if (m_childUIBehaviours[i] is { } element)
                {
                    step(element);
                }
            }
            catch (Exception failure)
            {
                // One faulty element must not leave the whole view half shown.
                Log.Exception(failure);
            }
        }

        m_walkDepth--;
    }
}
