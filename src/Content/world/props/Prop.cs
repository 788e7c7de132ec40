namespace Content;

/// <summary>A piece of scenery, modelled standing on the origin and facing south.</summary>
/// <param name="Radius">How far it reaches sideways; props are kept about this far apart.</param>
public sealed record Prop(string Name, float Radius, float Height, Action<MeshBuilder> Shapes)
{
    /// <summary>The radius of what cannot be walked through; 0 for nothing.</summary>
    public float Solid { get; init; }

    public bool CastsShadow { get; init; } = true;

    public PropMotion? Motion { get; init; }

    public Mesh Mesh => field ??= LazyMesh.Standing(Name, Radius, Height, Shapes);

    public SceneObject AddTo(SceneObject parent, Vector3 position, float turn, float scale)
    {
        var prop = new SceneObject(Name, parent.Transform) { Layer = Layers.OBSTACLE };
        prop.Transform.SetPositionAndRotation(position, Rotations.Yaw(turn));
        prop.Transform.LocalScale = new Vector3(scale);
        prop.Add(new MeshRenderer { Mesh = Mesh, ShadowRadius = CastsShadow ? Radius : 0, ShadowGround = position.Y });
        if (Solid > 0)
            prop.Add(new CapsuleCollider { Radius = Solid, Height = Height + 2 * Solid, Center = Vector3.UnitY * Height / 2 });
        Motion?.AddTo(prop);
        return prop;
    }
}
