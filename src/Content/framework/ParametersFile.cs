/*
 * Fills a new GameParameterList from settings/parameters.json. Read looks up each named entry, and
 * ReadValue converts its JSON to that parameter's own type. An unknown name, a null or a value of
 * the wrong type ends the reading with an AssetException that names the file and the parameter.
 */
using System.Text.Json;

namespace Content;

/// <summary>Reads the shipped values of the game parameters. One that the file leaves out keeps its code default.</summary>
internal static class ParametersFile
{
    private const string PATH = "settings/parameters.json";

    public static GameParameterList Read()
    {
        var catalogue = new GameParameterList();
        // The lookup gives the catalogue's own parameters by name, so a value set through it shows
        // in the list returned below.
        var parameters = GameParameterHelper.GetAllGameParameter(catalogue);
        foreach ((string name, Entry entry) in Assets.ReadJson<Dictionary<string, Entry>>(PATH))
        {
            IGameParameter parameter = parameters.GetValueOrDefault(name)
                ?? throw new AssetException(PATH, $"{name} is not a game parameter");
            parameter.SetDefaultValue(ReadValue(name, entry.Value, parameter.ValueType));
            parameter.SetDescription(entry.Description ?? parameter.GetDescription());
        }

        return catalogue;
    }

    private static object ReadValue(string name, JsonElement value, Type type)
    {
        try
        {
            return value.Deserialize(type, Assets.JsonOptions) ?? throw new AssetException(PATH, $"{name} has no value");
        }
        catch (JsonException error)
        {
            throw new AssetException(PATH, $"{name}: {error.Message}", error);
        }
    }

    private sealed record Entry(JsonElement Value, string? Description = null);
}
