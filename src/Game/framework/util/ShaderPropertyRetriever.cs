namespace Game;

/// <summary>Lists the properties of a shader that take one kind of value.</summary>
public static class ShaderPropertyRetriever
{
    public readonly record struct ShaderPropertiesNameId(string[] Names, int[] Ids);

    public static ShaderPropertiesNameId GetCompatibleProperties(Shader shader, EShaderPropertyType propertyType)
    {
        ShaderProperty[] found = [.. shader.Properties.Where(property => property.Type == propertyType)];
        return new ShaderPropertiesNameId(
            [.. found.Select(property => property.Name)], [.. found.Select(property => property.Id)]);
    }
}
