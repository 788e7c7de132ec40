/*
 * Ties a component to the UIView above it, which drives its life on screen. OnCreate finds the
 * view and registers; from then on the view calls the internal methods, which pass each step to
 * the matching override only if the element is active and enabled. OnEnable makes up for steps
 * missed while disabled.
 */
namespace Game;

/// <summary>An element of a view. Overrides of the create, enable and destroy steps call the base step first.</summary>
public abstract class UIBehaviour : Component
{
    [RunTime] public UIView UIView { get; set; } = null!;

    protected override void OnCreate()
    {
        UIView = GetInParent<UIView>()
            ?? throw new InvalidOperationException($"{GetType().Name} on {SceneObject.Name} is outside every view");
        UIView.RegisterChildUIBehaviour(this);
    }

    protected override void OnEnable()
    {
        // IsVisible stays true during an animated hide, so an element enabled then still gets
        // OnShow. OnFullyShown is not made up for here.
        if (UIView.IsVisible)
        {
            OnShow();
        }
        else
        {
            OnHidden();
        }
    }

    protected override void OnDestroy()
    {
        // A view may be destroyed before its elements, and then there is no list left to leave.
        if (!ApplicationHelper.IsQuitting && UIView is { IsAlive: true })
        {
            UIView.UnregisterChildUIBehaviour(this);
        }
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnFullyShown()
    {
    }

    protected virtual void OnHiding()
    {
    }

    protected virtual void OnHidden()
    {
    }

    /// <summary>Each frame while the view is visible, paused or not.</summary>
    protected virtual void VisibleUpdate()
    {
    }

    /// <summary>Plays a feedback sequence once on this element's view.</summary>
    protected void PlayAnimation(UIAnimationSequence sequence, int priority, Action? onFinished = null) =>
        UIView.UIAnimationManager.PlayAnimationSequence(sequence, priority, onFinished);

    internal void OnShowInternal()
    {
        if (IsActiveAndEnabled)
        {
            OnShow();
        }
    }

    internal void OnFullyShownInternal()
    {
        if (IsActiveAndEnabled)
        {
            OnFullyShown();
        }
    }

    internal void OnHidingInternal()
    {
        if (IsActiveAndEnabled)
        {
            OnHiding();
        }
    }

    internal void OnHiddenInternal()
    {
        if (IsActiveAndEnabled)
        {
            OnHidden();
        }
    }

    /// <summary>
    /// Reached from the view's OnFrame. The view logs an exception thrown here and goes on to the
    /// next element.
    /// </summary>
    internal void VisibleUpdateInternal()
    {
        if (IsActiveAndEnabled)
        {
            VisibleUpdate();
        }
    }
}
