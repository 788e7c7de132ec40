/*
 * Builds every wanted set of props in one bare game and saves a contact sheet per set. Props are
 * never removed; they line up along X while a single camera moves from one to the next.
 */
namespace Playtest;

/// <summary>A contact sheet of every set of props, from the game's angle.</summary>
internal sealed class PropShots : IShotSet
{
    private const int COLUMNS = 6;
    private const int PIXELS = 220;
    private const float SPACING = 40;

    public string Prefix => "props";

    public void Take(Studio studio)
    {
        using var game = TestGame.LaunchBare(setup: studio.Setup());
        var stage = new SceneObject("Stage");
        // Disabled, so it draws only when a grab asks it to render.
        var camera = stage.AddChild("Camera").Add(new Camera
        {
            Enabled = false, Orthographic = true, ClearMode = EClearMode.COLOR, BackgroundColor = Color.Rgb(0xCFE8C0),
        });
        camera.Transform.Rotation = Rotations.Euler(PlayerScene.CAMERA_PITCH, 0, 0);
        Vector3 place = Vector3.Zero;
        foreach (IPropSet set in PropCatalog.Sets.Where(set => studio.Wants(set.GetType().Name)))
        {
            var sheet = new ContactSheet(COLUMNS);
            foreach (Prop prop in set.Props)
            {
                // The place moves on before the prop is added and carries over between sets, so
                // neighbours stay 40 units apart and out of the picture.
                prop.AddTo(stage, place += Vector3.UnitX * SPACING, turn: 0, scale: 1);
                // Fits the larger of radius and half height with a 30% margin: radius 1 and height
                // 4 give 2.6.
                camera.OrthographicSize = MathF.Max(prop.Radius, prop.Height / 2) * 1.3f;
                camera.Transform.Position =
                    place + Vector3.UnitY * prop.Height / 2 - camera.Transform.Forward * PlayerScene.CAMERA_DISTANCE;
                sheet.Add($"{prop.Name} {prop.Mesh.Data.Indices.Length / 3}", studio.Grab(camera, PIXELS, PIXELS));
            }

            studio.Save(set.GetType().Name, sheet);
        }
    }
}
