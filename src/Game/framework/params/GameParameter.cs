/*
 * Holds a current value next to its default and keeps the override store in step with it. The
 * constructor fills only the default, so Value stays default(T) until ResetToDefault or a setter
 * runs. SetValue is the path for overrides and resets and raises OnChanged; SetValueFromABTest
 * writes silently and marks the value instead. The caller passes in the name for the override
 * store, because a parameter does not know its own.
 */
namespace Game;

/// <summary>One tunable value with its default, its description and a change event.</summary>
public sealed class GameParameter<T> : IGameParameter
{
    private const int HASH_FACTOR = 397;

    public T DefaultValue = default!;
    public string Description = "No Description";

    private T m_value = default!;
    private bool m_hasABTestValue;

    public GameParameter()
    {
    }

    public GameParameter(T defaultValue) => DefaultValue = defaultValue;

    public delegate void ChangedDelegate(T value);

    public event ChangedDelegate? OnChanged;

    public T Value => m_value;

    public Type ValueType => typeof(T);

    public static implicit operator T(GameParameter<T> parameter) => parameter.m_value;

    /// <summary>
    /// A null parameter compares as default(T), and arrays compare by reference.
    /// </summary>
    public static bool operator ==(GameParameter<T>? parameter, T? value) =>
        EqualityComparer<T>.Default.Equals(parameter is null ? default : parameter.m_value, value);

    public static bool operator !=(GameParameter<T>? parameter, T? value) => !(parameter == value);

    public void SetValue(string name, object? obj, bool updateOverrideManager)
    {
        // Arrays are compared by reference here, so a new array with equal contents still goes
        // through and raises the event.
        if (GameParameterHelper.AreParameterValuesEquals(m_value, obj, checkArray: false))
        {
            return;
        }

        if (obj is T value)
        {
            m_value = value;
            m_hasABTestValue = false;
        }

        OnChanged?.Invoke(m_value);
        if (!updateOverrideManager)
        {
            return;
        }

        // Contents count here: a new array that equals the default by contents needs no override,
        // so its entry is removed.
        if (GameParameterHelper.AreParameterValuesEquals(m_value, DefaultValue, checkArray: true))
        {
            GameParametersManager.RemoveOverride(name);
        }
        else if (obj is T)
        {
            GameParametersManager.AddOverride(name, obj);
        }
    }

    public void SetValueFromABTest(object? obj)
    {
        if (!GameParameterHelper.AreParameterValuesEquals(m_value, obj, checkArray: true))
        {
            // A value of another type throws here, whereas SetValue keeps the old value.
            m_value = (T)obj!;
            m_hasABTestValue = true;
        }
    }

    public bool HasOverride(string name) => GameParametersManager.HasOverride(name);

    public void ResetToDefault(string name, bool updateOverrideManager)
    {
        // A null array default becomes an empty array, so code that loops over the value after a
        // reset needs no null check.
        if (typeof(T).IsArray && DefaultValue is null)
        {
            DefaultValue = (T)(object)Array.CreateInstanceFromArrayType(typeof(T), 0);
        }

        SetValue(name, DefaultValue, updateOverrideManager);
    }

    public void ApplyToDefault(string name, bool updateOverrideManager)
    {
        // Value and default are now equal, so a stored override would be redundant.
        DefaultValue = m_value;
        if (updateOverrideManager)
        {
            GameParametersManager.RemoveOverride(name);
        }
    }

    public object? GetValue() => m_value;

    public object? GetDefaultValue() => DefaultValue;

    public void SetDefaultValue(object? obj) => DefaultValue = (T)obj!;

    public string GetDescription() => Description;

    public void SetDescription(string description) => Description = description;

    public void ResetOnChangedEvent() => OnChanged = null;

    public bool IsABTestValue() => m_hasABTestValue;

    public override string ToString() => GameParameterCommandParser.FormatValue(m_value);

    /// <summary>
    /// Two parameters are equal only if they are the same object; anything else is compared with
    /// the current value.
    /// </summary>
    public override bool Equals(object? obj) => obj is IGameParameter ? ReferenceEquals(this, obj) : obj?.Equals(m_value) == true;

    public override int GetHashCode()
    {
        int valuesHash = unchecked((m_value?.GetHashCode() ?? 0) * HASH_FACTOR) ^ (DefaultValue?.GetHashCode() ?? 0);
        return unchecked(valuesHash * HASH_FACTOR) ^ (Description?.GetHashCode() ?? 0);
    }
}
