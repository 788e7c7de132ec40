namespace Game;

/// <summary>A page that lays its items out in a grid as near square as can be.</summary>
public sealed class ShopPageGridPanel : UIShopPage
{
    internal GridLayout m_gridLayout = null!;
    internal Label m_categoryTitle = null!;
    internal int m_maxCellSize;

    private ShopUIItemSlot[] m_itemSlots = [];

    public override void Init(ShopPage shopPage)
    {
        m_categoryTitle.Text = I18n.GetString("shop_page_name_" + shopPage.PageName);
        int columns = Math.Max(Maths.CeilToInt(MathF.Sqrt(shopPage.Items.Count)), 1);
        float side = ((RectTransform)Transform.Parent!).Size.X / columns - m_gridLayout.Spacing.X * columns;
        m_gridLayout.CellSize = new Vector2(MathF.Min(side, m_maxCellSize));
        m_gridLayout.ColumnCount = columns;

        m_itemSlots = new ShopUIItemSlot[shopPage.Items.Count];
        for (int i = 0; i < m_itemSlots.Length; i++)
        {
            // Row plus column, so that the slots pop in along the diagonals.
            m_itemSlots[i] = shopPage.ItemSlotTemplate.Copy(m_gridLayout.Transform);
            m_itemSlots[i].Init(this, shopPage.Items[i], i / columns + i % columns);
        }
    }

    public override void OnShow() => Array.ForEach(m_itemSlots, slot => slot.OnShow());

    public override ShopUIItemSlot[] GetItemSlots() => m_itemSlots;
}
