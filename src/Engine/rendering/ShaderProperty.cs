namespace Engine;

public enum EShaderPropertyType
{
    COLOR,
    VECTOR,
    FLOAT,
    RANGE,
    TEXTURE,
    INT,
}

/// <summary>One named input of a shader, with the value it has until a material sets it.</summary>
public sealed record ShaderProperty(string Name, EShaderPropertyType Type, Vector4 Default = default)
{
    public int Id { get; } = Shader.PropertyId(Name);
}
