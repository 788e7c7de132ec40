using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>
/// Times the frames that carry a save in play, the first of the game's run among them. In play a save comes each minute;
/// here one comes every second and a half, so that a few fall within the benchmark.
/// </summary>
internal static class SavesInPlay
{
    private const int SAVES = 3;
    private const float SECONDS_BETWEEN_SAVES = 1.5f;

    public static void Measure(TestGame game, Display display, JsonObject report)
    {
        var settings = KeshLibCore.Get<KeshLibSettings>();
        Dictionary<string, byte[]> files = game.Device.Files.Contents;
        string Stored() => Encoding.UTF8.GetString(SaveCipher.Decrypt(files[settings.m_saveFileName], settings.m_encryptionKey));
        if (Stored().Contains(SaveManager.MAIN_DATA_KEY, StringComparison.Ordinal))
            throw new PlaytestException("The record was saved before the saves in play were timed, so none of them is the first.");

        KeshLibCore.Get<SaveManager>().SecondsBetweenSaves = SECONDS_BETWEEN_SAVES;
        var times = new JsonArray();
        for (int framesLeft = (int)(SAVES * 2 * SECONDS_BETWEEN_SAVES / TestGame.FRAME_SECONDS); times.Count < SAVES; framesLeft--)
        {
            if (framesLeft == 0)
                throw new PlaytestException($"Only {times.Count} of {SAVES} saves came in play.");
            byte[] before = files[settings.m_saveFileName];
            long start = Stopwatch.GetTimestamp();
            game.Step();
            display.Renderer.Finish();
            double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (files[settings.m_saveFileName] != before)
                times.Add(Math.Round(milliseconds, 2));
        }

        if (!Stored().Contains(SaveManager.MAIN_DATA_KEY, StringComparison.Ordinal))
            throw new PlaytestException("The saves in play did not write the record.");
        report["saveFramesMs"] = times;
        report["saveFrameMsWorst"] = times.Max(time => (double)time!);
    }
}
