namespace Content;

/// <summary>The bobbing golden arrow that shows a new player where to go.</summary>
public static class GuideArrow
{
    private static readonly Mesh s_mesh = LazyMesh.Standing("Arrow", 1, 1.6f, Draw);

    /// <summary>It points down at <paramref name="tip"/>, and faces the camera however its parent is turned.</summary>
    public static SceneObject Add(SceneObject parent, Vector3 tip)
    {
        SceneObject arrow = parent.AddChild("Arrow", tip);
        arrow.Transform.Rotation = Quaternion.Identity;
        arrow.Add(new MeshRenderer { Mesh = s_mesh });
        MovingPart.Bob(arrow, height: 0.3f, rock: 0, seconds: 0.9f);
        return arrow;
    }

    private static void Draw(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.GLOW;
        using (mesh.At(Vector3.Zero, new(25, 0, 0)))
        {
            mesh.Prism([new(0, 0), new(0.8f, 0.85f), new(0.33f, 0.85f), new(0.33f, 1.5f), new(-0.33f, 1.5f), new(-0.33f, 0.85f),
                new(-0.8f, 0.85f)],
                0.3f, Palette.GOLD);
        }
    }
}
