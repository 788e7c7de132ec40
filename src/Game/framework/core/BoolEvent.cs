namespace Game;

/// <summary>An event with one switch value whose listeners are bound where the scene is built, and copied with it.</summary>
[Authored]
public sealed class BoolEvent
{
    [Authored]
    private Action<bool>? m_listeners;

    public void AddListener(Action<bool> listener) => m_listeners += listener;

    public void Invoke(bool value) => m_listeners?.Invoke(value);
}
