namespace Game;

/// <summary>A theme handler whose target is a shader property.</summary>
public abstract class PropertyThemeHandler : ThemeHandler
{
    internal string m_propertyName = "";
    internal ThemeProperty m_propertyValue = null!;

    private int? m_propertyId;

    // Found on first use, since a handler on a hidden object can be given a theme before it is created.
    protected int PropertyId => m_propertyId ??= Shader.PropertyId(m_propertyName);
}
