namespace Game;

/// <summary>How many of one item the player holds.</summary>
public sealed class GItemStack
{
    public GItem Item = null!;
    public int Quantity;

    public GItemStack()
    {
    }

    public GItemStack(GItem item, int quantity)
    {
        Item = item;
        Quantity = quantity;
    }
}
