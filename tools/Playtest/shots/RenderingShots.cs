namespace Playtest;

/// <summary>The renderer's own materials and shapes, away from any island.</summary>
internal sealed class RenderingShots : IShotSet
{
    public string Prefix => "rendering";

    public void Take(Studio studio)
    {
        using var game = TestGame.LaunchBare(setup: studio.Setup());
        Camera camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 4, -18);
        var sea = new SceneObject("Sea");
        sea.Transform.LocalScale = new Vector3(800);
        sea.Add(new MeshRenderer { Mesh = Mesh.GroundSquare, SharedMaterial = new Material(Shader.Water) });
        foreach (ESpriteShape shape in Enum.GetValues<ESpriteShape>())
        {
            var sprite = new SceneObject($"{shape}");
            sprite.Transform.Position = new Vector3((int)shape % 5 * 1.4f - 2.8f, 10 - (int)shape / 5 * 1.3f, 0);
            sprite.Add(new SpriteRenderer { Shape = shape, Color = Color.Rgb(0xFF5C93), Size = new Vector2(1.2f) });
        }
        game.Run(1);
        studio.Capture("sea-sky-and-shapes");
    }
}
