namespace Engine;

/// <summary>A component of an object that has a rectangle.</summary>
public abstract class CanvasComponent : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;

    protected void MarkLayoutDirty() => (SceneObject?.Transform as RectTransform)?.MarkLayoutDirty();

    /// <summary>Sets a field that layouts depend on.</summary>
    protected void SetLayoutValue<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            OnLayoutValueChanged();
        }
    }

    protected virtual void OnLayoutValueChanged() => MarkLayoutDirty();
}
