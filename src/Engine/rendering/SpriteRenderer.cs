namespace Engine;

/// <summary>A flat shape or picture in its object's x-y plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>What is drawn unless the material has a main texture.</summary>
    public ESpriteShape Shape { get; set; } = ESpriteShape.DISC;

    public Color Color { get; set; } = Color.White;
    public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds Bounds =>
        new Bounds(Vector3.Zero, new Vector3(Size, 0)).Transformed(Transform.LocalToWorld);

    protected override Material DefaultMaterial => Material.Sprite;

    protected internal override void Submit(DrawList list)
    {
        Matrix4x4 matrix = Transform.LocalToWorld;
        list.BeginQuads(this, SharedMaterial, matrix.Translation);
        list.AddQuad(matrix.Translation, Vector3.TransformNormal(Vector3.UnitX * Size.X / 2, matrix),
            Vector3.TransformNormal(Vector3.UnitY * Size.Y / 2, matrix), Color, Shape);
    }
}
