namespace Engine;

/// <summary>Clicks when a finger presses and lifts on a graphic on or below its object.</summary>
public sealed class Button : CanvasComponent, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public Bindings OnClick { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, and not locked by a group above it.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.Combine(Transform).Interactable;

    public bool IsPressed { get; private set; }

    /// <summary>Whether a tap on its middle would click it now: it is on screen, unlocked and under nothing.</summary>
    public bool CanBeTapped
    {
        get
        {
            Layout.UpdateAll();
            Vector2 centre = RectTransform.ScreenCentre;
            return IsInteractable && Screen.SafeArea.Contains(centre) && Pointers.GetClickTarget(centre) == SceneObject;
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => IsPressed = IsInteractable;

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            OnClick.Invoke();
        }
    }

    protected override void OnDisable() => IsPressed = false;
}
