/*
 * Turns a command string into parameter changes in two steps. ParseCommand splits the text with
 * the regular expression, looks each name up in the current catalogue and lets ParseParameter
 * convert the value, collecting successes and errors without touching a parameter.
 * ApplyParametersFromCommand then writes the successes, either as overrides or as A/B test values,
 * and logs the errors. A value that fails to parse therefore does not hold back the successes.
 */
using System.Text.RegularExpressions;

namespace Game;

/// <summary>Sets game parameters from text such as <c>StartFightDistance=3.5;RarityWeights=[60;30;8;2]</c>.</summary>
public static partial class GameParameterCommandParser
{
    private const int NAME_GROUP = 2;
    private const int VALUE_GROUP = 3;

    /// <summary>
    /// Group 1 is the whole assignment. The bracketed and quoted forms are tried before the plain
    /// one, so the semicolons in RarityWeights=[60;30;8;2] do not end the value. Text without an
    /// equals sign matches nothing and yields no error.
    /// </summary>
    private static readonly Regex s_parameterSplitter = new("""(([^;]+)=((?:\[.+;.+\])|(?:".+;.+")|[^;]+))""");

    public enum EParameterApplyMode
    {
        AS_AB_TEST,
        AS_OVERRIDE,
    }

    /// <summary>
    /// int[] is looked up as int, while int[][] fails because int[] is not in the table.
    /// </summary>
    public static bool IsGameParameterSupported(Type type) => s_parserMethods.ContainsKey(type.GetElementType() ?? type);

    /// <summary>Adds exactly one success or error to the result; the parameter itself is not changed.</summary>
    public static void ParseParameter(
        string parameterName, string parameterValue, IGameParameter parameter, GameParameterParseResult parseResult)
    {
        Type type = parameter.ValueType;
        // Arrays share ParseArray, which refuses unsupported element types itself by throwing.
        Func<string, Type, object>? parser = type.IsArray ? ParseArray : s_parserMethods.GetValueOrDefault(type);
        if (parser == null)
        {
            parseResult.ParseErrors.Add(new(parameterName, $"Type {type.Name} is not a supported type"));
            return;
        }

        try
        {
            // The parser runs before Add, so a throw leaves no success behind.
            parseResult.ParseSuccesses.Add(new(parameterName, parameter, parser(parameterValue, type)));
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            parseResult.ParseErrors.Add(
                new(parameterName, $"Failed to parse parameter type {type.Name} with value {parameterValue}"));
        }
    }

    public static GameParameterParseResult ParseCommand(string? command)
    {
        var result = new GameParameterParseResult();
        var parameters = GameParameterHelper.GetAllGameParameter(KeshLibCore.GameParameters);
        foreach (Match assignment in s_parameterSplitter.Matches(command ?? ""))
        {
            string name = assignment.Groups[NAME_GROUP].Value;
            // Names must match exactly, including case and spaces.
            if (parameters.TryGetValue(name, out IGameParameter? parameter))
            {
                ParseParameter(name, assignment.Groups[VALUE_GROUP].Value, parameter, result);
            }
            else
            {
                result.ParseErrors.Add(new(name, "Parameter not found"));
            }
        }

        return result;
    }

    /// <summary>Applies every assignment that parses and logs the others. False only after an unexpected failure.</summary>
    public static bool ApplyParametersFromCommand(string? command, EParameterApplyMode applyMode)
    {
        try
        {
            GameParameterParseResult result = ParseCommand(command);
            foreach ((string name, IGameParameter parameter, object value) in result.ParseSuccesses)
            {
                if (applyMode == EParameterApplyMode.AS_OVERRIDE)
                {
                    // A name given twice is applied twice, in order, so the last value stands.
                    parameter.SetValue(name, value, updateOverrideManager: true);
                }
                else
                {
                    parameter.SetValueFromABTest(value);
                }
            }

            foreach ((string name, string message) in result.ParseErrors)
            {
                Log.Error("GameParameterCommandParser encountered an error with " + name + ": " + message);
            }

            return true;
        }
        catch (Exception exception)
        {
            // Assignments applied before the failure stay applied; an OnChanged handler that
            // throws can bring control here.
            Log.Exception(exception);
            return false;
        }
    }
}
