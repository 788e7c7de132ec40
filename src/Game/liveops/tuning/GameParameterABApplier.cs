/*
 * Subscribes before the splash and does its work when the remote configuration raises Initialized;
 * until then the parameters keep the values they had. Apply looks up a text for each parameter,
 * has it parsed and sets the results.
 */
namespace Game;

/// <summary>Gives game parameters the values that the remote configuration holds for them, for this run only.</summary>
public static class GameParameterABApplier
{
    private const string STRING_PREFIX = "S_";

    [StartHook(EStartPhase.BEFORE_SPLASH)]
    public static void SetABTest() => Platform.RemoteConfig.Initialized += Apply;

    private static void Apply()
    {
        Log.Info("Applying AB Test...");
        foreach ((string name, IGameParameter parameter) in GameParameterHelper.GetAllGameParameter(KeshLibCore.GameParameters))
        {
            // A parameter named "Arena timer" is looked up as S_ARENA_TIMER; one without an entry
            // is left alone.
            if (Platform.RemoteConfig.TryGetString(STRING_PREFIX + name.ToUpperInvariant().Replace(' ', '_'), out string? text))
                Apply(name, text, parameter);
        }

        Log.Info("Applied AB Test!");
    }

    private static void Apply(string name, string text, IGameParameter parameter)
    {
        var result = new GameParameterParseResult();
        GameParameterCommandParser.ParseParameter(name, text, parameter, result);
        // Successes are applied even when the same text also produced errors.
        foreach (var success in result.ParseSuccesses)
            success.Parameter.SetValueFromABTest(success.NewValue);
        foreach (var error in result.ParseErrors)
            Log.Error($"{error.ParameterName} {error.ErrorMessage}");
    }
}
