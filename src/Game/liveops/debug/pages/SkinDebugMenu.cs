/*
 * Cheat page that compares the full skin list with the player's inventory to add or remove skins.
 */
namespace Game;

/// <summary>Gives or takes away every hat.</summary>
public sealed class SkinDebugMenu : ICheatUI
{
    public string GetUIName() => "Skins";

    public string[] GetUICategories() => [ICheatUI.CHEATS];

    public void OnCheatGUI()
    {
        GInventory inventory = KeshLibCore.Inventory;
        List<SkinItem> skins = KeshLibCore.Get<SkinList>().AllSkin;
        // Skins already owned are left out, so a second press does not add another copy.
        if (Gui.Button("Unlock All Skins"))
            skins.FindAll(skin => !inventory.HasItem(skin)).ForEach(skin => inventory.AddItem(skin));
        // The whole held quantity goes, not just one piece.
        if (Gui.Button("Lock All Skins"))
            skins.ForEach(skin => inventory.RemoveItem(skin, inventory.GetItemQuantity(skin)));
    }
}
