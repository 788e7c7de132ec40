/*
 * Checks the desktop services that keep files, show reminders, open addresses and place the
 * picture. Most file tests work in a real temporary folder opened as a DataFolder, and the
 * reminder test uses one in memory. Entries written to the shared Log are collected in m_log, so a
 * test can count the warnings that a service gave. Outside effects, such as showing a reminder or
 * opening a browser, are replaced by callbacks that record them.
 */
using Desktop;

namespace Tests;

public sealed class DesktopServiceTests : IDisposable
{
    private readonly TempFolder m_data = new();
    private readonly DataFolder m_folder;
    private readonly List<LogEntry> m_log = [];

    public DesktopServiceTests()
    {
        m_folder = DataFolder.Open(m_data.Path);
        Log.Written += m_log.Add;
    }

    public void Dispose()
    {
        // The event is static and would go on feeding this list during later tests. The folder is
        // closed before its directory is deleted.
        Log.Written -= m_log.Add;
        m_folder.Dispose();
        m_data.Dispose();
    }

    [Fact]
    public void Preferences_survive_a_restart_and_a_damaged_file_only_resets_them()
    {
        var first = new JsonPreferences(m_folder);
        first.SetInt("rated", 1);
        first.SetString("language", "français");
        first.Save();

        var second = new JsonPreferences(m_folder);
        // The last value asks for a number under a key that holds text, and must get the fallback
        // 7.
        Assert.Equal((1, "français", 7), (second.GetInt("rated"), second.GetString("language"), second.GetInt("language", 7)));

        // JSON cut off in the middle, as an interrupted write would leave it.
        File.WriteAllText(m_data["preferences.json"], "{\"rated\": ");
        Assert.False(new JsonPreferences(m_folder).HasKey("rated"));
        Assert.Contains("preferences.json is damaged", Assert.Single(m_log).Message);
    }

    [Fact]
    public void A_bounded_file_keeps_its_newest_lines_within_its_limit()
    {
        // Each line takes 5 bytes with its line break, so two fill the file. The third moves them
        // to lines.old, replacing what was there: 1006 starts a new file, 1004 and 1005 are the
        // old one, and 1000 to 1003 are gone.
        using var file = new BoundedFile(m_data["lines"], maxBytes: 10);
        for (int line = 1000; line < 1007; line++)
            file.Append($"{line}");

        Assert.Equal(("1004\n1005\n", "1006\n"), (m_data.Read("lines.old"), m_data.Read("lines")));
    }

    [Fact]
    public void Analytics_warn_once_while_their_file_cannot_be_written_and_then_carry_on()
    {
        using var analytics = new FileAnalytics(m_folder);
        // A directory under the file's name makes writing fail for any user, even one whom
        // permissions would not stop.
        Directory.CreateDirectory(m_data["analytics.jsonl"]);
        analytics.DesignEvent("Lost", 1);
        analytics.DesignEvent("Lost", 2);
        Directory.Delete(m_data["analytics.jsonl"]);
        analytics.DesignEvent("View:Map:Show", 0);
        analytics.DesignEvent("Ratio", float.NaN);

        Assert.Equal(ELogLevel.WARNING, Assert.Single(m_log).Level);
        // The two lost events are not written later. NaN has no form in JSON and becomes null, and
        // the empty last piece comes from the closing line break.
        Assert.Equal(
            ["""{"kind":"design","event":"View:Map:Show","value":0}""", """{"kind":"design","event":"Ratio","value":null}""", ""],
            m_data.Read("analytics.jsonl").Split('\n'));
    }

    [Fact]
    public void While_the_log_file_cannot_be_written_the_log_goes_to_the_error_stream()
    {
        Directory.CreateDirectory(m_data["game.log"]);
        TextWriter console = Console.Error;
        var errors = new StringWriter();
        // The error stream belongs to the whole process, so it is put back even when the test
        // fails.
        Console.SetError(errors);
        try
        {
            using var log = new GameLog(m_folder);
            Log.Error("Could not write SaveData: No space left on device");
        }
        finally
        {
            Console.SetError(console);
        }

        Assert.Contains(" WARNING Could not write game.log", errors.ToString());
        Assert.Contains(" ERROR Could not write SaveData: No space left on device", errors.ToString());
    }

    [Fact]
    public void A_due_reminder_is_shown_once_and_its_text_stays_a_plain_argument()
    {
        var noon = new DateTime(2030, 1, 1, 12, 0, 0);
        List<DeviceNotification> shown = [];
        var files = new MemoryDataFolder();
        var notifications = new DesktopNotifications(files, shown.Add);
        // The title looks like an option and the text like a shell command. The "--" before them
        // ends the options, and without a shell the text is never expanded.
        notifications.Send(new DeviceNotification { Title = "-u", Text = "$(reboot)", FireTime = noon }, "default");
        notifications.Send(new DeviceNotification { Text = "Tomorrow", FireTime = noon.AddDays(1) }, "default");

        // A minute early nothing is due, at noon the reminder is shown, and a minute later it must
        // not come again.
        foreach (int minutes in new[] { -1, 0, 1 })
            notifications.DeliverDue(noon.AddMinutes(minutes));
        notifications.Store();

        var command = DesktopNotifications.NotifierCommand(Assert.Single(shown));
        Assert.Equal(["--", "-u", "$(reboot)"], command.ArgumentList.TakeLast(3));
        Assert.False(command.UseShellExecute);
        Assert.Contains("Tomorrow", files.ReadText("notifications.json"));
        Assert.DoesNotContain("reboot", files.ReadText("notifications.json"));
    }

    [Fact]
    public void Only_https_addresses_are_opened()
    {
        List<string> opened = [];
        var opener = new BrowserOpener(address =>
        {
            opened.Add(address);
            return true;
        });

        // Only the last address has the https scheme; its space must reach the browser escaped.
        string[] addresses = ["file:///etc/passwd", "http://example.com", "--help", "/bin/sh", "https://example.com/a b"];
        foreach (string address in addresses)
            opener.Open(address);

        Assert.Equal(["https://example.com/a%20b"], opened);
    }

    /// <summary>
    /// The picture is 540 to 960 and centred. In 1920x1080 the height limits it: 1080 * 540 / 960
    /// is 607.5, given as 608, which leaves 656 on each side. In 540x1200 the width limits it and
    /// 120 is left above and below.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    public void The_picture_keeps_its_shape_in_any_window(
        int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new Letterbox(x, y, width, height), Letterbox.Fit(windowWidth, windowHeight));
}
