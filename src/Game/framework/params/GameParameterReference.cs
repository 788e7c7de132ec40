/*
 * Resolves a parameter by name through GameParametersManager and keeps the object, so later reads
 * skip the lookup but still see changed values.
 */
namespace Game;

/// <summary>Names a game parameter in authored data and finds it on first use.</summary>
[Authored]
public sealed class GameParameterReference<T>
{
    internal string m_variableName = "";
    private GameParameter<T>? m_parameter;

    public GameParameter<T>? Parameter => m_parameter;

    public static implicit operator T(GameParameterReference<T> reference) => reference.GetValue();

    public T GetValue()
    {
        // A missing name or a different T gives null, which is not kept: the next call looks again
        // and logs again.
        m_parameter ??= GameParametersManager.FindParameter(m_variableName) as GameParameter<T>;
        if (m_parameter is null)
        {
            Log.Error("Failed to find game parameter" + m_variableName);
            return default!;
        }

        return m_parameter.Value;
    }

    /// <summary>
    /// Makes the next read look the name up again.
    /// </summary>
    public void ResetParameter() => m_parameter = null;

    public override string ToString() => GameParameterCommandParser.FormatValue(GetValue());
}
