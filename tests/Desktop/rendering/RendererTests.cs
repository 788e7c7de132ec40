/*
 * Checks rendered pictures by single pixels, and the rule that decides whether smoothing samples
 * are used. The picture tests call TakeShots, which runs the playtest tool on a virtual screen and
 * returns a folder of PNG files for the test to read and dispose. Pixels are compared with loose
 * colour ranges, not with stored pictures. The smoothing test needs no window and feeds frame
 * times straight to a SmoothingChoice.
 */
using Desktop;
using SkiaSharp;

namespace Tests;

public sealed class RendererTests
{
    [LinuxFact]
    [Trait("Kind", "Window")]
    public void Sea_land_fog_a_portrait_and_a_hidden_model_come_out_in_their_places()
    {
        using TempFolder folder = TakeShots("rendering");
        using SKBitmap cove = SKBitmap.Decode(folder["rendering-cove.png"]);
        using SKBitmap foggy = SKBitmap.Decode(folder["rendering-fog-and-materials.png"]);
        using SKBitmap portrait = SKBitmap.Decode(folder["rendering-portrait.png"]);
        using SKBitmap hidden = SKBitmap.Decode(folder["rendering-hidden.png"]);
        using SKBitmap seenThrough = SKBitmap.Decode(folder["rendering-seen-through.png"]);

        Assert.True(cove.GetPixel(20, 10) is { Red: < 140, Blue: > 200 }, "sea at the top");
        Assert.True(cove.GetPixel(20, 720) is { Green: > 180, Blue: < 110 }, "grass near the bottom");
        Assert.True(cove.GetPixel(270, 768) is { Red: > 240, Green: > 240, Blue: > 240 }, "foam under the cliff");
        // The cove's pixel at this same place must have red below 140, so a value above 180 here
        // comes from the fog.
        Assert.True(foggy.GetPixel(20, 10) is { Red: > 180 }, "the far sea lost in fog");
        Assert.True(foggy.GetPixel(280, 90) is { Red: > 200, Blue: < 100 }, "the model in the interface out of the fog");
        Assert.True(portrait.GetPixel(250, 245).Blue < 110 && portrait.GetPixel(3, 3).Blue > 200, "a portrait the right way up");

        // A critter behind a giant one shows through it; one in the open is not tinted by its own parts.
        Assert.True(seenThrough.GetPixel(400, 455).Blue > hidden.GetPixel(400, 455).Blue + 40, "the hidden critter's silhouette");
        Assert.Equal(hidden.GetPixel(270, 460), seenThrough.GetPixel(270, 460));
        Assert.Equal(hidden.GetPixel(300, 700), seenThrough.GetPixel(300, 700));
    }

    [LinuxFact]
    [Trait("Kind", "Window")]
    public void Signs_standing_in_the_world_are_drawn_over_a_sea_with_nothing_else_on_it()
    {
        using TempFolder folder = TakeShots("canvas-world");
        using SKBitmap picture = SKBitmap.Decode(folder["canvas-world-and-wipes.png"]);
        Assert.True(picture.GetPixel(20, 700) is { Red: < 140, Blue: > 200 }, "the sea");
        Assert.True(picture.GetPixel(175, 420) is { Red: > 230, Green: > 220, Blue: > 180 }, "the card of the sign");
    }

    [Fact]
    public void Samples_are_given_up_only_while_most_frames_are_slow()
    {
        // One object serves all four calls, so their order matters. A quarter of the frames at 200
        // ms changes nothing, though the average is 56 ms. Steady 12 ms gives the samples up, 8 ms
        // does not bring them back although it did not cost them before, and 4 ms does.
        var choice = new SmoothingChoice();

        Assert.True(After(frame => frame % 4 == 0 ? 200 : 8));
        Assert.False(After(_ => 12));
        Assert.False(After(_ => 8));
        Assert.True(After(_ => 4));

        // Feeds one full span of judged frames, so that each call ends on a fresh verdict.
        bool After(Func<int, double> milliseconds)
        {
            for (int frame = 0; frame < SmoothingChoice.FRAMES_JUDGED; frame++)
            {
                choice.Record(milliseconds(frame));
            }
            return choice.UsesSamples;
        }
    }

    /// <summary>Takes the playtest's pictures whose names start so, in a window of a virtual screen of their own.</summary>
    private static TempFolder TakeShots(string prefix)
    {
        using var screen = new VirtualScreen();
        var folder = new TempFolder();
        // The folder passes to the caller only on success. After a failure nobody else holds it,
        // so it is deleted here.
        try
        {
            string tool = Path.Combine(AppContext.BaseDirectory, "Vivarix.Playtest.dll");
            using var shots = new ChildProcess("dotnet", [tool, "shots", folder.Path, "--only", prefix], screen.Display);
            (int exitCode, string errors) = shots.Finish();
            Assert.True(exitCode == 0, errors);
            return folder;
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }
}
