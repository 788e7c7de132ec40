namespace Engine;

/// <summary>The components that take one repeating step, in execution order. It may change while it runs.</summary>
internal sealed class StepList(EStep step)
{
    private static readonly Comparer<Component> s_order = Comparer<Component>.Create(Component.CompareOrder);

    private readonly List<Component> m_components = [];
    private readonly List<Component> m_newcomers = [];
    private readonly int m_bit = 1 << (int)step;

    public void Add(Component component)
    {
        if ((component.ListedSteps & m_bit) != 0)
            return;

        component.ListedSteps |= m_bit;
        m_newcomers.Add(component);
    }

    public void Run()
    {
        foreach (var newcomer in m_newcomers)
            m_components.Insert(~m_components.BinarySearch(newcomer, s_order), newcomer);
        m_newcomers.Clear();

        // Disabled components drop out as the walk meets them, which keeps disabling cheap.
        int kept = 0;
        for (int i = 0; i < m_components.Count; i++)
        {
            var component = m_components[i];
            if (!component.IsActiveAndEnabled)
            {
                component.ListedSteps &= ~m_bit;
                continue;
            }

            if (kept != i)
                m_components[kept] = component;
            kept++;
            component.Run(step);
        }

        m_components.RemoveRange(kept, m_components.Count - kept);
    }
}
