/*
 * Launches a game with a filled zoo and times three parts of a visit in turn: arrival, walk and
 * sweep. A draw callback appends each frame's time and triangles to one shared list, which the
 * local Measure clears, fills by playing a part, and sums up in the report. The triangle budget is
 * checked last, so the figures of all three parts are in the report by then.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>
/// Times a visit to a zoo that holds every species at the top level: sailing in, walking up and a video's sweep.
/// </summary>
internal sealed class ZooCommand : IPlaytestCommand
{
    private const int TRIANGLE_BUDGET = 80000;

    public string Name => "zoo";

    public string Usage => "[--size WxH]";

    public void Run(Arguments arguments, JsonObject report)
    {
        using var display = new Display(arguments.Size(), hidden: false);
        string[] team = ["Chick", "Hen", "Rooster", "Dog", "Husky", "Wolf", "Rabbit", "Fox"];
        using var game = TestGame.OnMeadow(team, setup: new TestSetup
        {
            ScreenWidth = display.Size.Width,
            ScreenHeight = display.Size.Height,
            Save = TestGame.FillZoo,
        });
        game.Loop.Draw = display.DrawFrame;
        // Runs before the timing callback is installed, so these first frames are not measured.
        game.Run(1);

        List<(double Ms, int Triangles)> frames = [];
        long frameStart = Stopwatch.GetTimestamp();
        // Each time runs from the end of one draw to the end of the next, so it covers the game's
        // own work as well as the drawing and the call to Finish.
        game.Loop.Draw = () =>
        {
            display.DrawFrame();
            display.Renderer.Finish();
            frames.Add((Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds, display.Renderer.Triangles));
            frameStart = Stopwatch.GetTimestamp();
        };

        int mostTriangles = 0;
        Measure("arrival", () =>
        {
            game.Hub.EnterHUB();
            game.Run(3);
        });
        Measure("walk", game.WalkIntoZoo);
        Measure("sweep", () =>
        {
            bool hasEnded = false;
            game.Zoo.StartRVIncomeCollection(() => hasEnded = true);
            game.RunUntil(() => hasEnded);
        });
        if (mostTriangles > TRIANGLE_BUDGET)
            throw new PlaytestException($"The full zoo draws {mostTriangles} triangles.");

        // The part played must draw at least one frame, since Max throws on an empty list.
        void Measure(string name, Action play)
        {
            frames.Clear();
            play();
            // Tuples compare by their first item, so this orders by time. The median is then index
            // 2 of 5 frames, and also index 2, the upper middle one, of 4.
            frames.Sort();
            int triangles = frames.Max(frame => frame.Triangles);
            mostTriangles = Math.Max(mostTriangles, triangles);
            report[name] = new JsonObject
            {
                ["frameMsMedian"] = Math.Round(frames[frames.Count / 2].Ms, 1),
                ["frameMsWorst"] = Math.Round(frames[^1].Ms, 1),
                ["triangles"] = triangles,
            };
        }
    }
}
