namespace Content;

/// <summary>The open sea: one flat square, since its waves are laid out in world space.</summary>
public static class SeaPlane
{
    public static MeshRenderer AddTo(SceneObject sea, float size)
    {
        sea.Transform.LocalScale = new Vector3(size);
        return sea.Add(new MeshRenderer { Mesh = Mesh.GroundSquare, SharedMaterial = new Material(Shader.Water) });
    }
}
