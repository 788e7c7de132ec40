/*
 * Stages one bare game and photographs things drawn over or behind the scene. The order of the
 * steps matters because they share that game: the ribbons run first, then a touch drags the
 * joystick for the first picture. The main camera then gets a depth texture, which is switched off
 * again before the transitions are filmed into one contact sheet.
 */
namespace Playtest;

/// <summary>The joystick's ring, the ribbons, a depth texture, and each screen transition as it closes and opens.</summary>
internal sealed class OverlayShots : IShotSet
{
    private const int FRAMES_OF_A_TRANSITION = 10;
    private const float SHEET_SCALE = 0.25f;

    public string Prefix => "overlay";

    public void Take(Studio studio)
    {
        using var game = TestGame.LaunchBare(EffectShots.BuildStage + (Action)OverlayScene.Build, studio.Setup());
        new SceneObject("Player").Add(OverlayScene.NewJoystick());
        ShowRibbons(game, studio);
        game.Press(Screen.Size * new Vector2(0.5f, 0.2f));
        game.MoveTouch(Screen.Size * new Vector2(0.56f, 0.23f));
        game.Step();
        studio.Capture("joystick-and-ribbons");

        Camera camera = Camera.All[0];
        camera.FarClip = 80;
        camera.SceneObject.Add<DepthTexture>();
        // The picture is thrown away: the grab is there to draw a frame, which fills the depth
        // texture saved next.
        studio.Grab();
        studio.Save("depth", camera.DepthTexture!);
        camera.Require<DepthTexture>().Enabled = false;

        var sheet = new ContactSheet(FRAMES_OF_A_TRANSITION, SHEET_SCALE);
        Film(nameof(Transitions.Fade), Transitions.Fade);
        Film(nameof(Transitions.Circle), Transitions.Circle);
        Film(nameof(Transitions.Paw), Transitions.Paw);
        Film(nameof(Transitions.Boat), Transitions.Boat);
        Film(nameof(Transitions.Arena), Transitions.Arena);
        studio.Save("transitions", sheet);

        void Film(string name, ScreenTransitionDefinition transition)
        {
            // Dividing by one more than the frame count keeps all ten pictures inside the
            // transition. One of 1.1 s is stepped by 0.1 s and shot from 0.1 s to 1.0 s, so
            // neither end is wasted on an uncovered screen.
            KeshLibCore.Get<ScreenTransitionHandler>().Show(transition);
            float seconds = transition.DurationIn + transition.DurationStay + transition.DurationOut;
            for (int i = 0; i < FRAMES_OF_A_TRANSITION; i++)
            {
                game.Step(seconds / (FRAMES_OF_A_TRANSITION + 1));
                sheet.Add(name, studio.Grab());
            }

            // Lets the transition run out before the next one is shown on the same handler.
            game.Run(seconds);
        }
    }

    private static void ShowRibbons(TestGame game, Studio studio)
    {
        new SceneObject("Route").Add(new LineRenderer { Width = 0.3f, Shape = ESpriteShape.DASH, Flat = true })
            .SetPositions([.. Enumerable.Range(-5, 11).Select(x => new Vector3(x, 0.1f, 10 + MathF.Sin(x)))]);
        Transform runner = new SceneObject("Runner").Add(new TrailRenderer { Width = 0.6f, Seconds = 0.6f }).Transform;
        runner.Position = new Vector3(-4, 0.5f, 0);
        runner.TweenJump(new Vector3(4, 0.5f, 0), height: 4, seconds: 0.4f);

        // A trail is laid only while it is drawn.
        game.Loop.Draw = () => studio.Grab();
        game.Run(0.4f);
        game.Loop.Draw = null;
    }
}
