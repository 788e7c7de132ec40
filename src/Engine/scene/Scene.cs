namespace Engine;

/// <summary>The one running scene: its root objects and the queues that give components their life cycle in order.</summary>
public static class Scene
{
    private static readonly Comparison<Component> s_order = Component.CompareOrder;
    private static readonly Stack<List<Component>> s_spareLists = [];
    private static readonly List<SceneObject> s_roots = [];
    private static readonly List<Component> s_awaitingBuild = [];
    private static readonly List<Component> s_awaitingStart = [];
    private static readonly List<Component> s_doomed = [];

    private static StepList s_frame = new(EStep.FRAME);
    private static StepList s_afterFrame = new(EStep.AFTER_FRAME);
    private static StepList s_physics = new(EStep.PHYSICS);
    private static int s_buildDepth;
    private static long s_sequence;

    public static IReadOnlyList<SceneObject> Roots => s_roots;

    /// <summary>
    /// Runs a builder with creation held back, then creates all it made in execution order. The builder can therefore
    /// wire components to each other in any order. The scene is loaded this way, and so is any piece built later.
    /// </summary>
    public static void Build(Action builder)
    {
        s_buildDepth++;
        try
        {
            builder();
        }
        finally
        {
            s_buildDepth--;
        }

        if (s_buildDepth == 0)
            Sync(Drain(s_awaitingBuild));
    }

    /// <summary>Walks the whole scene, so it is for tools and rare events, not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in s_roots)
        {
            if (!root.IsTemplate)
                root.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    internal static long NextSequence() => s_sequence++;

    internal static void AddRoot(SceneObject root) => s_roots.Add(root);

    internal static void RemoveRoot(SceneObject root) => s_roots.RemoveAt(s_roots.LastIndexOf(root));

    internal static void StartLater(Component component) => s_awaitingStart.Add(component);

    /// <summary>A doomed transform stands for its whole object.</summary>
    internal static void DestroyLater(Component component) => s_doomed.Add(component);

    internal static List<Component> RentList() => s_spareLists.TryPop(out var list) ? list : [];

    /// <summary>Brings the components' life cycle up to date with their flags, and takes the rented list back.</summary>
    internal static void Sync(List<Component> rented)
    {
        if (s_buildDepth > 0)
        {
            s_awaitingBuild.AddRange(rented);
        }
        else
        {
            rented.Sort(s_order);
            foreach (var component in rented)
                component.SyncLifeCycle();
        }

        Return(rented);
    }

    internal static void ListSteps(Component component)
    {
        if (component.Type.HasFrame)
            s_frame.Add(component);
        if (component.Type.HasAfterFrame)
            s_afterFrame.Add(component);
        if (component.Type.HasPhysicsStep)
            s_physics.Add(component);
    }

    internal static void RunFrameStep() => StartThenRun(s_frame);

    internal static void RunAfterFrameStep() => StartThenRun(s_afterFrame);

    internal static void RunPhysicsStep() => StartThenRun(s_physics);

    internal static void StartNewComponents()
    {
        while (s_awaitingStart.Count > 0)
        {
            var starting = Drain(s_awaitingStart);
            starting.Sort(s_order);
            foreach (var component in starting)
                component.StartIfDue();
            Return(starting);
        }
    }

    internal static void DestroyDoomed()
    {
        // Tearing one thing down may doom another, so the list grows under the loop.
        for (int i = 0; i < s_doomed.Count; i++)
        {
            var component = s_doomed[i];
            if (component is Transform)
                component.SceneObject.DestroyNow();
            else
                component.SceneObject.RemoveNow(component);
        }

        s_doomed.Clear();
    }

    /// <summary>Application events go in descending order, so the save manager hears of them last and saves everything.</summary>
    internal static void Broadcast(EStep step)
    {
        var listeners = FindAll<Component>();
        listeners.Sort(s_order);
        for (int i = listeners.Count - 1; i >= 0; i--)
        {
            if (listeners[i].IsCreated && listeners[i].IsAlive)
                listeners[i].Run(step);
        }
    }

    internal static void Unload()
    {
        var everything = FindAll<Component>(includeInactive: true);
        everything.Sort(s_order);
        everything.Reverse();
        foreach (var component in everything)
            component.Enabled = false;
        foreach (var component in everything)
            component.TearDown();
        Reset();
    }

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset()
    {
        s_roots.Clear();
        s_awaitingBuild.Clear();
        s_awaitingStart.Clear();
        s_doomed.Clear();
        s_frame = new StepList(EStep.FRAME);
        s_afterFrame = new StepList(EStep.AFTER_FRAME);
        s_physics = new StepList(EStep.PHYSICS);
        s_buildDepth = 0;
        s_sequence = 0;
    }

    private static void StartThenRun(StepList steps)
    {
        StartNewComponents();
        steps.Run();
    }

    private static List<Component> Drain(List<Component> queue)
    {
        var drained = RentList();
        drained.AddRange(queue);
        queue.Clear();
        return drained;
    }

    private static void Return(List<Component> rented)
    {
        rented.Clear();
        s_spareLists.Push(rented);
    }
}
