namespace Game;

/// <summary>A cosmetic skin: owned when the inventory holds it, worn when it is equipped.</summary>
public sealed class SkinItem : GItem
{
    public Material? Material;

    /// <summary>The model that is worn.</summary>
    public SceneObject? Template;
    public bool CanBeRandomUnlocked;

    internal SkinCategory m_category;

    public SkinCategory Category => m_category;

    public SkinObtainMethod ObtainType { get; set; }

    public override bool Use(int quantity)
    {
        KeshLibCore.EquippedSkins.EquipSkin(Category, this);
        return true;
    }

    public void UseContext() => Use(1);

    public override object? GetPreviewObject() => Template ?? Material ?? base.GetPreviewObject();
}
