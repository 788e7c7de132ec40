namespace Game;

/// <summary>Grants the default skins at start and puts one on wherever the player wears nothing.</summary>
[ExecutionOrder(-9996)]
public sealed class SkinManager : Component
{
    protected override void OnCreate()
    {
        foreach (SkinItem skin in KeshLibCore.Get<SkinSettings>().DefaultSkins.OfType<SkinItem>())
        {
            if (!KeshLibCore.Inventory.HasItem(skin))
            {
                KeshLibCore.Inventory.AddItem(skin);
            }

            if (KeshLibCore.EquippedSkins.GetCurrentSkin(skin.Category) == null)
            {
                skin.Use(1);
            }
        }
    }
}
