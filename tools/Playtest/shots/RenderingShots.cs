/*
 * Tries out materials, fog, sorting and sprite shapes in two bare games, the first of which is
 * disposed before the second starts. The cove's twelve critters are shared by its shots, and each
 * step changes particular ones by index, so a new step must pick indices that the later shots
 * don't rely on.
 */
namespace Playtest;

/// <summary>The renderer's own materials and shapes, away from any island.</summary>
internal sealed class RenderingShots : IShotSet
{
    public string Prefix => "rendering";

    public void Take(Studio studio)
    {
        TakeCove(studio);
        TakeShapes(studio);
    }

    private static void TakeCove(Studio studio)
    {
        using var game = TestGame.LaunchBare(setup: studio.Setup());
        var cove = new SampleCove();
        MeshRenderer[] critters = [.. Enumerable.Range(0, 12).Select(_ => cove.AddCritter())];
        game.Run(1);
        studio.Capture("cove");

        RenderSettings.Fog = true;
        (RenderSettings.FogStart, RenderSettings.FogEnd) = (25, 60);
        critters[1].Material.SetFloat("_OverrideColorPercent", 1);
        // A negative X scale mirrors the mesh and reverses its triangle winding, which shows
        // whether culling copes with it.
        critters[2].Transform.LocalScale = new Vector3(-3, 3, 3);
        critters[3].SharedMaterial = new Material(Shader.ToonTransparent) { Color = Color.White.WithAlpha(0.5f) };
        // On the UI layer the position and scale are given in screen pixels: with a height of 1600
        // the critter is scaled by 200 and placed at 1200.
        critters[4].SortingLayer = ESortingLayer.UI;
        critters[4].Transform.Position = new Vector3(Screen.Width / 2f, Screen.Height * 0.75f, 0);
        critters[4].Transform.LocalScale = new Vector3(Screen.Height / 8f);
        studio.Capture("fog-and-materials");
        // Fog is a global setting, so it would otherwise stay on for the pictures that follow.
        RenderSettings.Fog = false;
        TakeSeenThrough(studio, critters);

        // Aims one unit above the critter's origin, with the camera 3.2 units in front along
        // negative Z and slightly higher.
        Vector3 face = critters[0].Transform.Position + Vector3.UnitY;
        cove.Camera.Transform.Position = face + new Vector3(0, 0.8f, -3.2f);
        cove.Camera.Transform.LookAt(face);
        studio.Save("portrait", studio.Grab(cove.Camera, 256, 256));
    }

    /// <summary>One critter behind a giant one, and one in the open, both showing through what hides them.</summary>
    private static void TakeSeenThrough(Studio studio, MeshRenderer[] critters)
    {
        (MeshRenderer hidden, MeshRenderer giant, MeshRenderer open) = (critters[5], critters[6], critters[7]);
        giant.Transform.Position = new Vector3(3, 0, -2);
        giant.Transform.EulerAngles = new Vector3(0, 180, 0);
        giant.Transform.LocalScale = new Vector3(3);
        // Stands 1.4 units behind the giant along Z, which is what hides it.
        hidden.Transform.Position = new Vector3(3, 0, -0.6f);
        open.Transform.Position = Vector3.Zero;
        studio.Capture("hidden");
        // Nothing else changes between the two pictures, so any difference between them comes from
        // this flag.
        hidden.ShowsThrough = open.ShowsThrough = true;
        studio.Capture("seen-through");
    }

    private static void TakeShapes(Studio studio)
    {
        using var game = TestGame.LaunchBare(setup: studio.Setup());
        Camera camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 4, -18);
        SeaPlane.AddTo(new SceneObject("Sea"), 800);
        foreach (ESpriteShape shape in Enum.GetValues<ESpriteShape>())
        {
            var sprite = new SceneObject($"{shape}");
            // Lays the shapes out five to a row, from the top down. Shape 7 falls in column 2 of
            // row 1, at X 0 and Y 8.7; the integer division gives the row.
            sprite.Transform.Position = new Vector3((int)shape % 5 * 1.4f - 2.8f, 10 - (int)shape / 5 * 1.3f, 0);
            sprite.Add(new SpriteRenderer { Shape = shape, Color = Color.Rgb(0xFF5C93), Size = new Vector2(1.2f) });
        }
        game.Run(1);
        studio.Capture("sea-sky-and-shapes");
    }
}
