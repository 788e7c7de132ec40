/*
 * Makes two contact sheets in one bare game: the people from three sides, then the player's
 * animation states as strips of eight frames. Both parts clear the stage before they build a
 * figure, so that only one stands before the camera at a time.
 */
namespace Playtest;

/// <summary>Every person from three sides, and the player's clips as film strips.</summary>
internal sealed class FigureShots : IShotSet
{
    private const int STRIP_FRAMES = 8;

    private static readonly Color s_grass = Color.Rgb(0x8FD34F);
    private static readonly (float Heading, float Pitch)[] s_views =
        [(205, 12), (160, ModelStage.GAME_PITCH), (25, ModelStage.GAME_PITCH)];
    private static readonly string[] s_states =
        ["Idle/Walk/Run", "Biking", "Capture", "Cheer", "Defeated", "FishingStart", "FishingEnd"];

    public string Prefix => "people";

    public void Take(Studio studio)
    {
        using var game = TestGame.LaunchBare(setup: studio.Setup());
        var stage = new ModelStage(studio);
        // With as many columns as there are styles, each view fills exactly one row and a person's
        // three pictures stand below each other.
        var people = new ContactSheet(FigureStyle.All.Count);
        foreach (var (heading, pitch) in s_views)
        {
            foreach (var style in FigureStyle.All)
            {
                Figure.Build(style, stage.Clear()).Model.Transform.LocalRotation = Rotations.Yaw(heading);
                people.Add(style.Name, stage.Shoot(1.15f * Vector3.UnitY, pitch, 2.9f, 200, 250, s_grass));
            }
        }

        studio.Save("all", people);
        var clips = new ContactSheet(STRIP_FRAMES);
        foreach (string state in s_states)
        {
            var player = Figure.Build(FigureStyle.Player, stage.Clear());
            player.Model.Transform.LocalRotation = Rotations.Yaw(120);
            // Set anew for each state, since every strip starts with a newly built player.
            player.Animator.SetFloat(Animator.Hash("Speed"), 1);
            for (int frame = 0; frame < STRIP_FRAMES; frame++)
            {
                // Spreads the frames evenly over the clip at 0, 0.125, 0.25 and so on up to 0.875.
                // Without the cast the whole-number division would give 0 for every frame.
                player.Animator.Play(state, (float)frame / STRIP_FRAMES);
                player.Animator.GetBones();
                game.Step();
                clips.Add(state, stage.Shoot(1.4f * Vector3.UnitY, 20, 3.6f, 150, 125, s_grass));
            }
        }

        studio.Save("clips", clips);
    }
}
