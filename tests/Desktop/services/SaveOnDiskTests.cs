/*
 * Checks that a failed write of a keyed record file is reported and leaves the earlier save
 * readable. It saves level 1, blocks the next write, then reads through a second object, so the
 * answer comes from disk and not from memory.
 */
using Desktop;

namespace Tests;

public sealed class SaveOnDiskTests : IDisposable
{
    private readonly string m_path = Directory.CreateTempSubdirectory("vivarix-").FullName;

    public void Dispose() => Directory.Delete(m_path, recursive: true);

    // The unfinished file is made to lead somewhere that refuses one step: opening, writing or syncing.
    [Theory]
    [InlineData("/missing/folder")]
    [InlineData("/dev/full")]
    [InlineData("/dev/null")]
    public void A_write_that_fails_at_any_step_leaves_the_old_save(string trap)
    {
        // Elsewhere the test passes without checking anything, because the traps rely on Linux
        // device files.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        using var game = TestGame.LaunchBare();
        using var folder = DataFolder.Open(m_path);
        SaveSettings settings = KeshLibCore.Get<SaveManager>().GetSaveSettings();
        var file = new KeyedRecordFile(folder, settings);
        file.Set("Level", 1);
        file.Write();
        // The trap works only while this is the name that Write gives its unfinished file.
        File.CreateSymbolicLink(folder.PathOf("SaveData.new"), trap);

        file.Set("Level", 2);
        file.Write();

        game.ExpectError("Could not write SaveData");
        var reopened = new KeyedRecordFile(folder, settings);
        reopened.Open();
        Assert.Equal(1, reopened.Get("Level", 0));
    }
}
