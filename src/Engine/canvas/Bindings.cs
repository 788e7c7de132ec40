namespace Engine;

/// <summary>A list of listeners that, unlike an event, is part of a template: in a copy they are bound to the copy.</summary>
[Authored]
public sealed class Bindings
{
    [Authored] private Action? m_listeners;

    public void Add(Action listener) => m_listeners += listener;

    /// <summary>A failing listener is logged and the rest still run.</summary>
    public void Invoke() => m_listeners.InvokeEach();
}
