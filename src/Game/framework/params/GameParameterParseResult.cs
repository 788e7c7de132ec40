namespace Game;

/// <summary>What came of parsing parameter texts: one success or one error for each assignment.</summary>
public sealed class GameParameterParseResult
{
    public List<ParseSuccess> ParseSuccesses { get; } = [];

    public List<ParseError> ParseErrors { get; } = [];

    public readonly record struct ParseSuccess(string ParameterName, IGameParameter Parameter, object NewValue);

    public readonly record struct ParseError(string ParameterName, string ErrorMessage);
}
