namespace Engine;

/// <summary>Tells the layout group above how much room this object wants, or to leave it out.</summary>
public sealed class LayoutElement : CanvasComponent
{
    public bool IgnoreLayout { get; set => SetLayoutValue(ref field, value); }
    public float MinWidth { get; set => SetLayoutValue(ref field, value); }
    public float MinHeight { get; set => SetLayoutValue(ref field, value); }
    public float? PreferredWidth { get; set => SetLayoutValue(ref field, value); }
    public float? PreferredHeight { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Its weight when the room left over along a row or column is shared out.</summary>
    public float Flexibility { get; set => SetLayoutValue(ref field, value); }

    protected override void OnEnable() => MarkLayoutDirty();
}
