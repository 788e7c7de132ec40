namespace Content;

/// <summary>A scrolling column. What is added to it is stacked from the top, at its full width.</summary>
public sealed class KitScroll : Component, IKitContainer
{
    public ScrollView View { get; internal set; } = null!;

    public RectTransform Content => View.Content;
}
