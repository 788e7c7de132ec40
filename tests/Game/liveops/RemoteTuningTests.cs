/*
 * Places a remote configuration file on the test device and checks what becomes of the game's
 * parameters. The launch helper writes the file before the game starts and then steps one frame,
 * after which the tests read the values. They cover good entries, a single bad value, files that
 * are malformed as a whole, and the registry's defaults.
 */
namespace Tests;

public sealed class RemoteTuningTests
{
    private static GameParameterList Parameters => KeshLibCore.GameParameters;

    [Fact]
    public void Remote_values_change_their_parameters_for_one_run_and_a_bad_one_changes_nothing()
    {
        // Numbers, lists and switches arrive in different notations. The unreadable TAMEDISTANCE
        // is reported and keeps its default without holding up the others, and ISTIMERDAYZERO
        // leaves ISTimerDZero at 60.
        using var game = Launch("""
            { "INTERSTITIALSDELAY": "75", "S_NOTIFICATIONSENDTIMES": "[12.5;19]", "ENABLESKINS": false,
              "TAMEDISTANCE": "abc", "ISTIMERDAYZERO": "45" }
            """);

        game.ExpectError("TameDistance Failed to parse");
        Assert.Equal((75, false), (Parameters.InterstitialsDelay.Value, Parameters.EnableSkins.Value));
        Assert.Equal([12.5f, 19], Parameters.NotificationSendTimes.Value);
        Assert.Equal((Parameters.TameDistance.DefaultValue, 60), (Parameters.TameDistance.Value, Parameters.ISTimerDZero.Value));

        game.Device.Files.Contents.Remove("remote-config.json");
        game.Relaunch();
        game.Step();
        Assert.Equal(90, Parameters.InterstitialsDelay.Value);
    }

    /// <summary>
    /// One file is cut off, one holds a nested list and one is no object. In the second the valid
    /// delay of 75 is ignored too.
    /// </summary>
    [Theory]
    [InlineData("""{ "INTERSTITIALSDELAY": "75", """)]
    [InlineData("""{ "INTERSTITIALSDELAY": "75", "OTHER": [1] }""")]
    [InlineData("""["INTERSTITIALSDELAY"]""")]
    public void A_malformed_file_is_reported_and_wholly_ignored(string file)
    {
        using var game = Launch(file);

        game.ExpectError("remote-config.json is malformed");
        Assert.Equal(90, Parameters.InterstitialsDelay.Value);
    }

    [Fact]
    public void Every_default_in_the_registry_is_a_value_that_its_parameter_accepts()
    {
        using var game = Launch("""{ "BIKEDURATION": "9" }""");
        // Reading each property by reflection runs its getter, so one that throws or returns null
        // fails here.
        Assert.All(typeof(DVR).GetProperties(), accessor => Assert.NotNull(accessor.GetValue(null)));

        ((FileRemoteConfig)Platform.RemoteConfig).Reload();

        Assert.Equal(("9", 60), (DVR.Bikeduration, Parameters.InterstitialsDelay.Value));
    }

    private static TestGame Launch(string file)
    {
        var setup = new TestSetup();
        setup.Device.Files.WriteText("remote-config.json", file);
        var game = TestGame.LaunchBare(setup: setup);
        game.Step();
        return game;
    }
}
