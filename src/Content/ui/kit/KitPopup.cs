namespace Content;

/// <summary>The parts of a popup. It stands for the whole view; what is added to it lies in the body of its panel.</summary>
public sealed class KitPopup : Component, IKitContainer
{
    public UIView View { get; internal set; } = null!;
    public Image Dim { get; internal set; } = null!;
    public Image Panel { get; internal set; } = null!;
    public Image Ribbon { get; internal set; } = null!;
    public Label Title { get; internal set; } = null!;
    public RectTransform Content { get; internal set; } = null!;

    /// <summary>Adds the cross in the corner. With no action it hides the view.</summary>
    public KitButton AddClose(Action? onClose = null) =>
        Panel.AddCloseButton(onClose ?? (() => View.Hide(false))).Astride(EAlignment.TOP_RIGHT, -14, -12);
}
