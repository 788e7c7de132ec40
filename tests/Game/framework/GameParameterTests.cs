/*
 * Covers tunable parameters from their text form to their saved overrides. A command is split into
 * assignments, each parsed by the type of its parameter and listed as a success or an error.
 * Applied values reach the parameter as a player override, kept in the save data, or as an A/B
 * test value, which ends with the run. The later tests relaunch or start from a prepared save to
 * see which values last.
 */
using static Game.GameParameterCommandParser;

namespace Tests;

public sealed class GameParameterTests
{
    /// <summary>
    /// A null stands for one error and no value. In a decimal number the comma is the decimal
    /// point, so 1,000 is 1, while whole numbers accept no comma and must fit their type. A quoted
    /// text keeps its quotes and may contain a semicolon. Colours put alpha last: in #ff003300 the
    /// blue part is 0x33 = 51, and 51 / 255 = 0.2.
    /// </summary>
    public static TheoryData<string, object?> ValueTexts => new()
    {
        { "CharacterSpeed=0,5", 0.5f },
        { "CharacterSpeed=1,000", 1f },
        { "CharacterSpeed= 1e-3", 0.001f },
        { "CharacterSpeed=NaN", null },
        { "StartTeamSlots=-7", -7 },
        { "StartTeamSlots=1,000", null },
        { "StartTeamSlots=99999999999", null },
        { "ShowDamage=TRUE", true },
        { "ShowDamage=1", null },
        { "ShowDamage = true", null },
        { "InstagramURL=\"a;b\"", "\"a;b\"" },
        { "InstagramURL=a=b", null },
        { "CharacterColor=#FFF", new Color(1, 1, 1, 1) },
        { "CharacterColor=#ff003300", new Color(1, 0, 0.2f, 0) },
        { "CharacterColor=#12345", null },
        { "RarityWeights=[6; 7; 9; 11]", new[] { 6, 7, 9, 11 } },
        { "RarityWeights=[]", null },
        { "RarityWeights=5", null },
        { "RarityWeights=[1;2];NotificationSendTimes=[3;4]", null },
        { "AttacksPerSecondCurve=1", null },
    };

    [Theory]
    [MemberData(nameof(ValueTexts))]
    public void An_assignment_gives_its_value_or_one_error(string command, object? expected)
    {
        using var game = TestGame.LaunchBare();

        GameParameterParseResult result = ParseCommand(command);

        // Without a success the default entry gives null, which matches the error cases; more than
        // one success would throw.
        Assert.Equal(expected, result.ParseSuccesses.SingleOrDefault().NewValue);
        Assert.Equal(expected == null ? 1 : 0, result.ParseErrors.Count);
    }

    public static TheoryData<object, string> TextForms => new()
    {
        { false, "false" },
        { -7, "-7" },
        { 0.15f, "0.15" },
        { "a;b", "a;b" },
        { new Color(1, 0, 0.2f, 0), "#FF003300" },
        { new Vector3(1.5f, 0, -2), "1.5,0,-2" },
        { new Vector2Int(3, -4), "3,-4" },
        { new[] { 60, 30, 8, 2 }, "[60;30;8;2]" },
        { new[] { 12.5f, 19 }, "[12.5;19]" },
    };

    [Theory]
    [MemberData(nameof(TextForms))]
    public void A_value_is_written_in_the_form_that_is_read_back(object value, string text)
    {
        // The type argument is known only at run time, because the theory passes plain objects, so
        // the parameter is built by reflection.
        var parameter = (IGameParameter)Activator.CreateInstance(typeof(GameParameter<>).MakeGenericType(value.GetType()), value)!;
        parameter.ResetToDefault("Tuned", updateOverrideManager: false);
        var result = new GameParameterParseResult();

        // Feeds the written text back to the parser, so a change to either side that the other
        // does not follow fails here.
        ParseParameter("Tuned", parameter.ToString()!, parameter, result);

        Assert.Equal(text, parameter.ToString());
        Assert.Equal(value, result.ParseSuccesses.Single().NewValue);
    }

    [Fact]
    public void Vectors_ignore_surplus_components_and_need_enough()
    {
        // The fourth part is not even a number, yet it is ignored because three are enough. Two
        // parts for a three-part vector throw.
        Assert.Equal(new Vector3(1.5f, 0, -2), ParseVector3("1.5,0,-2,x", typeof(Vector3)));
        // Commas separate components and semicolons separate elements, so this is an array of one
        // vector.
        Assert.Equal(new[] { new Vector2Int(3, 4) }, ParseArray("[3,4]", typeof(Vector2Int[])));
        Assert.Throws<FormatException>(() => ParseVector3Int("3,4", typeof(Vector3Int)));
    }

    [Fact]
    public void The_catalogue_is_enumerated_in_order_with_its_categories()
    {
        var all = GameParameterHelper.GetAllGameParameter(new GameParameterList());
        var categories = GameParameterHelper.GetAllGameParameterOrderedWithCategory(new GameParameterList());

        // Exact counts and end points: adding, removing or moving a parameter in the list can
        // require new numbers here.
        Assert.Equal((158, "CharacterInstantRun", "DailyRewardTicketGiven"), (all.Count, all.Keys.First(), all.Keys.Last()));
        Assert.Equal(
            (18, "EnableRVTicket", 16), (categories.Count, categories["Arena"].Keys.Last(), categories["LiveOps"].Count));
    }

    [Fact]
    public void An_override_outlives_the_run_and_a_remote_value_does_not()
    {
        using var game = TestGame.LaunchBare();
        var heard = new List<float>();
        KeshLibCore.GameParameters.TameDistance.OnChanged += heard.Add;
        KeshLibCore.GameParameters.BikeSpeed.OnChanged += heard.Add;

        // The second assignment repeats the value and raises no event, so 7 is heard once. The
        // unknown name is reported without stopping its neighbours.
        ApplyParametersFromCommand("TameDistance=7;Nothing=1;TameDistance=7", EParameterApplyMode.AS_OVERRIDE);
        ApplyParametersFromCommand("BikeSpeed=20", EParameterApplyMode.AS_AB_TEST);

        game.ExpectError("GameParameterCommandParser encountered an error with Nothing: Parameter not found");
        // BikeSpeed has a listener too, but its A/B test value arrives without an event.
        Assert.Equal([7f], heard);
        Assert.True(KeshLibCore.GameParameters.BikeSpeed == 20 && KeshLibCore.GameParameters.BikeSpeed.IsABTestValue());

        game.Relaunch();
        // The reference finds its parameter by name and sees the override restored from the save.
        // BikeSpeed is back at its default of 12.
        Assert.Equal(7, new GameParameterReference<float> { m_variableName = "TameDistance" }.GetValue());
        Assert.Equal(12, KeshLibCore.GameParameters.BikeSpeed.Value);
    }

    [Fact]
    public void Only_a_value_of_the_right_type_that_differs_from_the_default_is_an_override()
    {
        using var game = TestGame.LaunchBare();
        GameParameter<int[]> weights = KeshLibCore.GameParameters.RarityWeights;
        int[] mine = [1, 2];

        weights.SetValue("RarityWeights", mine, updateOverrideManager: true);
        // A value of another type is refused and leaves both the current value and the stored
        // override as they were.
        weights.SetValue("RarityWeights", "wrong type", updateOverrideManager: true);
        Assert.Same(mine, weights.Value);
        Assert.Same(mine, KeshLibCore.SaveData.GameParametersOverrides["RarityWeights"]);
        Assert.Equal("[1;2]", new GameParameterReference<int[]> { m_variableName = "RarityWeights" }.ToString());

        // A fresh array with the default's contents counts as the default, so comparison is by
        // element, and the override is removed.
        weights.SetValue("RarityWeights", weights.DefaultValue.ToArray(), updateOverrideManager: true);
        Assert.Equal(0, GameParametersManager.GetOverrideCount());
    }

    [Fact]
    public void Start_drops_retired_and_needless_overrides_and_ignores_mistyped_ones()
    {
        using var game = TestGame.LaunchBare(setup: new()
        {
            Save = save => save.GameParametersOverrides =
                new() { ["Retired"] = 1, ["BikeSpeed"] = 12f, ["TameDistance"] = "far" },
        });

        Assert.Equal(["TameDistance"], KeshLibCore.SaveData.GameParametersOverrides.Keys);
        Assert.Equal(4, KeshLibCore.GameParameters.TameDistance.Value);
    }
}
