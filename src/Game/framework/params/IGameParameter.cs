namespace Game;

/// <summary>A game parameter seen without its type. A parameter does not know its name: the caller gives it.</summary>
public interface IGameParameter
{
    Type ValueType { get; }

    void SetValue(string name, object? obj, bool updateOverrideManager);

    /// <summary>Applies a remote value: it raises no event and is never stored.</summary>
    void SetValueFromABTest(object? obj);

    bool HasOverride(string name);

    void ResetToDefault(string name, bool updateOverrideManager);

    /// <summary>Makes the current value the default for the rest of the run.</summary>
    void ApplyToDefault(string name, bool updateOverrideManager);

    object? GetValue();

    object? GetDefaultValue();

    /// <summary>Replaces the code default by the authored one, while the catalogue is being loaded.</summary>
    void SetDefaultValue(object? obj);

    string GetDescription();

    void SetDescription(string description);

    void ResetOnChangedEvent();

    bool IsABTestValue();
}
