/*
 * Films the effects in one shared game, twelve to a contact sheet. BuildStage sets up the camera
 * and the ground, and Film plays one effect on a stand of its own, grabs the middle of the screen
 * at four moments and destroys the stand, so that the next effect starts in an empty view.
 */
namespace Playtest;

/// <summary>Every particle effect at a few moments of its life, at the size and angle at which the game shows it.</summary>
internal sealed class EffectShots : IShotSet
{
    private const int EFFECTS_ON_A_SHEET = 12;
    private const int CELL = 230;
    private const float CAMERA_DISTANCE = 30;

    private static readonly float[] s_waits = [0.08f, 0.14f, 0.25f, 0.4f];

    public string Prefix => "effects";

    public void Take(Studio studio)
    {
        using var game = TestGame.LaunchBare(BuildStage, studio.Setup());
        // False sorts before true, so the effects of the world come first and those of the
        // interface last.
        IEnumerable<string> names = Effects.Names.OrderBy(name => Effects.Recipe(name).Interface);
        foreach ((int page, string[] chunk) in names.Chunk(EFFECTS_ON_A_SHEET).Index())
        {
            // Four pictures for each effect and two effects to a row make 8 columns; a full page
            // of 12 effects has 6 rows.
            var sheet = new ContactSheet(columns: 2 * s_waits.Length);
            // An unwanted page films nothing but is still counted, so the numbers of the other
            // pages stay the same.
            foreach (string name in studio.Wants($"{page + 1}") ? chunk : [])
            {
                Film(name, game, studio, sheet);
            }

            studio.Save($"{page + 1}", sheet);
        }
    }

    public static void BuildStage()
    {
        Transform camera = new SceneObject("Camera").Add<Camera>().Transform;
        camera.Rotation = Rotations.Euler(40, 0, 0);
        // Backs away from a point 1.2 above the origin along the line of sight, which keeps that
        // point in the middle of the picture.
        camera.Position = Vector3.UnitY * 1.2f - camera.Forward * CAMERA_DISTANCE;
        var ground = new SceneObject("Ground");
        ground.Transform.LocalScale = new Vector3(100);
        var grass = new Material(Shader.Unlit) { Color = Color.Rgb(0x8FD44B) };
        ground.Add(new MeshRenderer { Mesh = Mesh.GroundSquare, SharedMaterial = grass });
    }

    private static void Film(string name, TestGame game, Studio studio, ContactSheet sheet)
    {
        EffectRecipe recipe = Effects.Recipe(name);
        SceneObject stand = recipe.Interface ? RectTransform.Create(name, null).SceneObject : new SceneObject(name);
        if (recipe.Interface)
        {
            stand.Add<Canvas>();
        }

        ParticleSystem effect = Effects.Attach(stand, name, scale: recipe.Interface ? 0.5f : 1);
        effect.Play();
        effect.Emit(effect.Settings.Steered ? 3 : 0);
        // A looping effect gets two seconds to fill up, while any other is filmed from its start.
        game.Run(recipe.Looping ? 2 : 0);
        foreach (float wait in s_waits)
        {
            // The waits add up: the pictures fall at 0.08, 0.22, 0.47 and 0.87 seconds after the
            // run above.
            game.Run(wait);
            sheet.Add(name, studio.Grab((Screen.Width - CELL) / 2, (Screen.Height - CELL) / 2, CELL, CELL));
        }

        stand.DestroyNow();
    }
}
