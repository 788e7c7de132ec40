/*
 * Shuffles the locked slots once, then flashes them in that order, round and round, each callback
 * starting the next flash until the count runs out and onPicked gets the last slot.
 */
namespace Game;

/// <summary>Runs a highlight over the locked slots of a page, and picks the one where it stops.</summary>
public sealed class UIRandomUnlock(ShopUIItemSlot[] slots, Action<GItem, ShopUIItemSlot> onPicked)
{
    public const int HIGHTLIGHT_AMOUNT = 10;

    private List<int> m_lockedIndices = [];
    private int m_highlightCount;

    public int GetUnlockedAmount() => slots.Count(slot => slot.UnlockedItem);

    public bool CanBeUsed() => GetUnlockedAmount() < slots.Length;

    public void PickRandomItem()
    {
        if (!CanBeUsed())
            return;

        m_highlightCount = 0;
        m_lockedIndices = [.. Enumerable.Range(0, slots.Length).Where(i => !slots[i].UnlockedItem)];
        m_lockedIndices.Shuffle();
        Highlight();
    }

    private void Highlight()
    {
        ShopUIItemSlot slot = slots[m_lockedIndices[m_highlightCount % m_lockedIndices.Count]];
        slot.Flash(() =>
        {
            // Counts 0 to 10 flash, eleven in all. The shuffle thus settles the pick: with 3
            // locked slots it is index 10 % 3 = 1 of the shuffled list.
            if (m_highlightCount++ < HIGHTLIGHT_AMOUNT)
                Highlight();
            else
                onPicked(slot.Item, slot);
        });
    }
}
