/*
 * Moves a component through create, enable, start, disable and destroy, and calls the matching
 * override for each. AttachTo comes first and gives it its object, type and sequence.
 * SyncLifeCycle then compares the flags with the state of the object and runs what is due,
 * StartIfDue runs the start step once, and TearDown ends it all. Each override is called through
 * Run, which logs exceptions.
 */
namespace Engine;

public abstract partial class Component
{
    private bool m_isCreated;
    private bool m_isStarted;

    internal bool IsCreated => m_isCreated;

    [RunTime]
    internal ComponentType Type { get; private set; } = null!;

    /// <summary>Breaks ties of execution order: the component added first goes first.</summary>
    internal long Sequence { get; private set; }

    /// <summary>Routines started under an older epoch have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>One bit for each step list that holds this component.</summary>
    [RunTime]
    internal int ListedSteps { get; set; }

    /// <summary>
    /// A lower order goes first; with equal orders, sequence 3 goes before sequence 9.
    /// </summary>
    internal static int CompareOrder(Component a, Component b) =>
        a.Type.Order != b.Type.Order ? a.Type.Order.CompareTo(b.Type.Order) : a.Sequence.CompareTo(b.Sequence);

    internal void AttachTo(SceneObject sceneObject)
    {
        if (SceneObject != null)
            throw new InvalidOperationException($"{this} already belongs to an object.");

        SceneObject = sceneObject;
        Type = ComponentType.Of(GetType());
        Sequence = Scene.NextSequence();
    }

    /// <summary>Runs whichever of the create, enable and disable steps the current flags call for.</summary>
    internal void SyncLifeCycle()
    {
        if (!IsAlive)
            return;

        if (!m_isCreated && SceneObject.ActiveInHierarchy)
        {
            // Set before the step runs, so that OnCreate can change Enabled and re-enter this
            // method without being created twice.
            m_isCreated = true;
            Run(EStep.CREATE);
        }

        // Worked out after the create step, which may have disabled or destroyed the component.
        bool shouldRun = m_isCreated && IsAlive && m_enabled && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        // Also set before its step, so a nested call compares against the new state.
        IsActiveAndEnabled = shouldRun;
        // A component that has started goes straight back on the step lists; otherwise it is
        // listed by StartIfDue.
        if (shouldRun && m_isStarted)
            Scene.ListSteps(this);
        else if (shouldRun)
            Scene.StartLater(this);

        Run(shouldRun ? EStep.ENABLE : EStep.DISABLE);
    }

    internal void StartIfDue()
    {
        // The component may have been disabled between being queued and being started; enabling it
        // again queues it anew.
        if (m_isStarted || !IsActiveAndEnabled)
            return;

        m_isStarted = true;
        Scene.ListSteps(this);
        Run(EStep.START);
    }

    internal void TearDown()
    {
        if (!IsAlive)
            return;

        // The setter runs the disable step, so OnDisable comes before OnDestroy. IsAlive must
        // still be true here, since SyncLifeCycle ignores a dead component.
        Enabled = false;
        // A component whose object was never active has had no create step, and so gets no destroy
        // step.
        if (m_isCreated)
            Run(EStep.DESTROY);

        StopAllRoutines();
        IsAlive = false;
    }

    /// <summary>One failing component must not take the frame down with it.</summary>
    internal void Run(EStep step)
    {
        try
        {
            switch (step)
            {
                case EStep.FRAME: OnFrame(); break;
                case EStep.AFTER_FRAME: OnAfterFrame(); break;
                case EStep.PHYSICS: OnPhysicsStep(); break;
                case EStep.CREATE: OnCreate(); break;
                case EStep.ENABLE: OnEnable(); break;
                case EStep.START: OnStart(); break;
                case EStep.DISABLE: OnDisable(); break;
                case EStep.DESTROY: OnDestroy(); break;
                case EStep.PAUSE or EStep.RESUME: OnApplicationPause(step == EStep.PAUSE); break;
                case EStep.FOCUS_GAINED or EStep.FOCUS_LOST: OnApplicationFocus(step == EStep.FOCUS_GAINED); break;
                case EStep.QUIT: OnApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            // The flags set before the step stand, so a create or start step that throws is not
            // tried again.
            Log.Exception(exception, this);
        }
    }
}
