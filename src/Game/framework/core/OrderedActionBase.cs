namespace Game;

/// <summary>An event that calls its listeners highest priority first and survives one that fails.</summary>
[RunTime]
public abstract class OrderedActionBase<TListener> where TListener : Delegate
{
    private List<ActionPriority<TListener>>? m_delegates;

    public void Add(TListener listener, int priority = 0)
    {
        m_delegates ??= [];
        m_delegates.AddSorted(new ActionPriority<TListener>(priority, listener));
    }

    public void Remove(TListener listener)
    {
        if (m_delegates == null)
        {
            return;
        }

        for (int i = m_delegates.Count - 1; i >= 0; i--)
        {
            if (m_delegates[i].Action.Equals(listener))
            {
                m_delegates.RemoveAt(i);
                break;
            }
        }

        if (m_delegates.Count == 0)
        {
            m_delegates = null;
        }
    }

    /// <summary>Walks the live list, since a listener may add or remove listeners while it is called.</summary>
    protected void CallListeners<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        for (int i = (m_delegates?.Count ?? 0) - 1; i >= 0 && m_delegates != null; i--)
        {
            if (i >= m_delegates.Count)
            {
                continue;
            }

            try
            {
                call(m_delegates[i].Action, arguments);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
