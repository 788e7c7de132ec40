using System.Reflection;

namespace Game;

/// <summary>Names one value of a theme.</summary>
public sealed class ThemeProperty(string fieldName)
{
    public string FieldName = fieldName;

    /// <summary>The field that the last lookup found.</summary>
    public FieldInfo? CachedProperty { get; set; }

    public T? GetValue<T>(Theme theme)
    {
        CachedProperty = theme.GetType().GetField(FieldName, BindingFlags.Public | BindingFlags.Instance);
        if (CachedProperty == null)
        {
            Log.Error("Theme property " + FieldName + " not found!");
            return default;
        }

        return (T?)CachedProperty.GetValue(theme);
    }

    /// <summary>Sets a shader property to the value, when that is a colour, a texture or a float.</summary>
    internal void ApplyTo(Material material, int propertyId, Theme theme)
    {
        switch (GetValue<object>(theme))
        {
            case Color color:
                material.SetColor(propertyId, color);
                break;
            case Texture texture:
                material.SetTexture(propertyId, texture);
                break;
            case float number:
                material.SetFloat(propertyId, number);
                break;
        }
    }
}
