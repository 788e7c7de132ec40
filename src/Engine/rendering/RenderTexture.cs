namespace Engine;

/// <summary>A texture that a camera draws into. Its picture lives on the graphics device.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height)
{
    /// <summary>What a camera drew exists nowhere else.</summary>
    public override bool ExistsOnlyOnDevice => true;

    /// <summary>A blank texture of the same size.</summary>
    public RenderTexture Copy() => new(Name, Width, Height);
}
