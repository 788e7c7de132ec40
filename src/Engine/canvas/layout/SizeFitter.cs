namespace Engine;

/// <summary>Sizes a rectangle to its text or to the children of its layout group. Inside a group it is not needed.</summary>
public sealed class SizeFitter : CanvasComponent
{
    public bool Horizontal { get; set => SetLayoutValue(ref field, value); }
    public bool Vertical { get; set => SetLayoutValue(ref field, value); }

    internal void Fit()
    {
        RectTransform rect = RectTransform;
        float width = Horizontal ? Layout.GetPreferredWidth(rect) : rect.Size.X;
        rect.Size = new Vector2(width, Vertical ? Layout.GetPreferredHeight(rect, width) : rect.Size.Y);
    }

    protected override void OnEnable() => MarkLayoutDirty();
}
