namespace Game;

/// <summary>Sets a property of one of a renderer's materials, for it alone or for all who share the material.</summary>
public sealed class MaterialPropertyThemeHandler : PropertyThemeHandler
{
    internal Renderer m_renderer = null!;
    internal int m_materialIndex;
    internal bool m_copyMaterial;

    public override void OnThemeUpdate(Theme theme)
    {
        // A renderer draws with one material.
        if (m_materialIndex != 0)
        {
            Log.Error($"{m_renderer} has no material at index {m_materialIndex}", this);
            return;
        }

        m_propertyValue.ApplyTo(m_copyMaterial ? m_renderer.Material : m_renderer.SharedMaterial, PropertyId, theme);
    }
}
