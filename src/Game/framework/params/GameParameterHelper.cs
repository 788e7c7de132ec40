/*
 * Finds parameters by reflection over the public fields of a catalogue, so a new field is picked
 * up without registration and its name becomes the key. Both listing methods go through
 * ParameterFields and share its order. The comparison methods decide for GameParameter and
 * GameParametersManager whether a value has changed or equals its default.
 */
using System.Reflection;

namespace Game;

/// <summary>Enumerates a parameter catalogue and compares parameter values.</summary>
public static class GameParameterHelper
{
    private const string NO_CATEGORY = "No category";

    public static OrderedDictionary<string, IGameParameter> GetAllGameParameter(GameParameterListBase parameterList)
    {
        var parameters = new OrderedDictionary<string, IGameParameter>();
        foreach (FieldInfo field in ParameterFields(parameterList))
        {
            parameters.Add(field.Name, (IGameParameter)field.GetValue(parameterList)!);
        }

        return parameters;
    }

    public static OrderedDictionary<string, OrderedDictionary<string, IGameParameter>> GetAllGameParameterOrderedWithCategory(
        GameParameterListBase parameterList)
    {
        var categories = new OrderedDictionary<string, OrderedDictionary<string, IGameParameter>>();
        string label = NO_CATEGORY;
        foreach (FieldInfo field in ParameterFields(parameterList))
        {
            // A field without the attribute stays in the last category named, so MaxMobPowerPoint
            // lands in Mob after RarityWeights.
            label = field.GetCustomAttribute<ParameterCategoryAttribute>()?.Label ?? label;
            // A label that comes up again continues its earlier group.
            categories.TryAdd(label, []);
            categories[label].Add(field.Name, (IGameParameter)field.GetValue(parameterList)!);
        }

        return categories;
    }

    /// <summary>
    /// Without checkArray, two arrays are equal only as the same object; with it, contents decide.
    /// </summary>
    public static bool AreParameterValuesEquals(object? value, object? other, bool checkArray) =>
        Equals(value, other)
        || (checkArray && (value is Array || other is Array) && AreArrayEquals(value as Array, other as Array));

    /// <summary>
    /// Two nulls are equal, but null and an empty array are not; length and order count.
    /// </summary>
    public static bool AreArrayEquals(Array? value, Array? other) =>
        value == null || other == null ? value == other : value.Cast<object>().SequenceEqual(other.Cast<object>());

    // Reflection promises no order, but metadata tokens follow the order of declaration.
    private static IEnumerable<FieldInfo> ParameterFields(GameParameterListBase parameterList) =>
        parameterList.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => field.FieldType.IsAssignableTo(typeof(IGameParameter)))
            .OrderBy(field => field.MetadataToken);
}
