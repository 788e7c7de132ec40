/*
 * Keeps the items of the inventory as one stack per item in m_items, filled by AddItem up to the
 * item's maximum and drained by RemoveItem, which UseItem calls after a successful use of a
 * consumable. RemoveItem drops a stack that reaches zero, so HasItem then turns false.
 */
namespace Game;

public sealed partial class GInventory
{
    public enum EAddItemResult
    {
        VALID,
        CANT_STORE,
        INVALID_ITEM,
    }

    public bool HasItem(GItem item) => m_items.ContainsKey(item);

    /// <summary>
    /// Throws if the item is not held, so test HasItem first; GetItemQuantity returns 0 instead.
    /// </summary>
    public GItemStack GetItem(GItem item) => m_items[item];

    public int GetItemQuantity(GItem item) => m_items.GetValueOrDefault(item)?.Quantity ?? 0;

    public bool HasRoomForItem(GItem item, int quantity) => quantity <= item.MaxQuantity - GetItemQuantity(item);

    public bool CanStoreItem(GItem item, int quantity) => !item.IsSpentAtOnce && HasRoomForItem(item, quantity);

    public EAddItemResult AddItem(GItem item, int quantity = 1, bool storeIfExceedMaximumQuantity = false)
    {
        if (item.IsSpentAtOnce)
        {
            Log.Warning("Tried to add " + item.Name + " in inventory but this item is marked as AutoUse & Consumable!");
            return EAddItemResult.INVALID_ITEM;
        }

        if (!HasRoomForItem(item, quantity))
        {
            if (!storeIfExceedMaximumQuantity)
            {
                Log.Warning("Can't store " + item.Name + " in inventory because quantity exceeds maximum quantity");
                return EAddItemResult.CANT_STORE;
            }

            // Tops the stack up to its limit: with a maximum of 5 and 3 held, asking for 4 adds 2
            // and still returns VALID.
            quantity = item.MaxQuantity - GetItemQuantity(item);
        }

        m_items.TryAdd(item, new GItemStack(item, 0));
        m_items[item].Quantity += quantity;
        return EAddItemResult.VALID;
    }

    public bool RemoveItem(GItem item, int quantity = 1)
    {
        if (!m_items.TryGetValue(item, out GItemStack? stack))
        {
            return false;
        }

        // Removing more than is held empties the stack and still returns true.
        stack.Quantity = Math.Max(stack.Quantity - quantity, 0);
        if (stack.Quantity == 0)
        {
            m_items.Remove(item);
        }

        return true;
    }

    public bool UseItem(GItem item, int quantity = 1)
    {
        if (!HasItem(item))
        {
            Log.Warning("Trying to use " + item.Name + " but have none in inventory");
            return false;
        }

        // Use comes before removal, so a refused use costs nothing.
        if (!item.Use(quantity))
        {
            return false;
        }

        if (item.Consumable)
        {
            RemoveItem(item, quantity);
        }

        return true;
    }
}
