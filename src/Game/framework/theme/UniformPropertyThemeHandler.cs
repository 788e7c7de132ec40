/*
 * Sets a shader value that is not tied to one material, choosing the setter by the runtime type of
 * the theme's field; other types, and the null of a missing field, change nothing.
 */
namespace Game;

/// <summary>Sets a global shader value.</summary>
public sealed class UniformPropertyThemeHandler : PropertyThemeHandler
{
    public override void OnThemeUpdate(Theme theme)
    {
        switch (m_propertyValue.GetValue<object>(theme))
        {
            case Color color:
                Shader.SetGlobalColor(PropertyId, color);
                break;
            case Texture texture:
                Shader.SetGlobalTexture(PropertyId, texture);
                break;
            case float number:
                Shader.SetGlobalFloat(PropertyId, number);
                break;
        }
    }
}
