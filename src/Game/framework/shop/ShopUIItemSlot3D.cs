namespace Game;

/// <summary>A slot that shows its item's model.</summary>
public sealed class ShopUIItemSlot3D : ShopUIItemSlot
{
    internal UI3DImage m_ui3DImage = null!;
    internal string m_previewInfoKey = "shop";

    protected override void OnItemSet(GItem item) => m_ui3DImage.ChangePreviewObject(item.PreviewObject, m_previewInfoKey);
}
