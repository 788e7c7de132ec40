namespace Game;

/// <summary>Offers a chest, and tells how many coins it holds.</summary>
public sealed class BonusItemChestScreen : BonusItemScreen
{
    internal Label m_coinText = null!;

    protected override void OnShow()
    {
        base.OnShow();
        if (m_bonusItem != null)
            m_coinText.Text = $"+ {ChestItem.ChestValue()}";
    }
}
