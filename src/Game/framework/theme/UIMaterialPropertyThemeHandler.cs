namespace Game;

/// <summary>Sets a property of a graphic's material, or of a copy of it that is made once.</summary>
public sealed class UIMaterialPropertyThemeHandler : PropertyThemeHandler
{
    internal Graphic m_graphic = null!;
    internal bool m_copyMaterial;

    private Material? m_materialCopy;

    public override void OnThemeUpdate(Theme theme)
    {
        Material material = m_graphic.Material ?? Graphic.DefaultMaterial;
        if (m_copyMaterial && m_materialCopy == null)
        {
            m_graphic.Material = m_materialCopy = material.Copy();
        }

        m_propertyValue.ApplyTo(m_materialCopy ?? material, PropertyId, theme);
    }
}
