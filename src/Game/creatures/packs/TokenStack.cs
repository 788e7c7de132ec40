namespace Game;

/// <summary>A lock that several owners can hold at once; it is free when the last has let go.</summary>
[RunTime]
public sealed class TokenStack
{
    private readonly List<object> m_tokens = [];

    /// <summary>True when the first token is taken, false when the last is released.</summary>
    public event Action<bool>? OnChanged;

    public bool HasToken => m_tokens.Count > 0;

    public IReadOnlyList<object> Tokens => m_tokens;

    /// <summary>The name by which a token's owner appears in the log.</summary>
    public static string NameOf(object token) => token is Component component ? component.SceneObject.Name : $"{token}";

    public bool IsHeldBy(object token) => m_tokens.Contains(token);

    public void AddToken(object token)
    {
        if (IsHeldBy(token))
        {
            Log.Error("Stack: Trying to add the same token multiple time" + NameOf(token));
            return;
        }

        if (!HasToken)
            OnChanged?.Invoke(true);
        m_tokens.Add(token);
    }

    public void RemoveToken(object token)
    {
        if (!m_tokens.Remove(token))
            Log.Error("Stack: Trying to remove a token which is not stored " + NameOf(token));
        else if (!HasToken)
            OnChanged?.Invoke(false);
    }
}
