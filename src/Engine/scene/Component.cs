namespace Engine;

/// <summary>A piece of behaviour or data on a scene object. Override only the steps you need: the others cost nothing.</summary>
public abstract partial class Component
{
    private bool m_enabled = true;

    [RunTime]
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>False once the component has been destroyed, on its own or with its object.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>True between the enable step and the disable step.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool Enabled
    {
        get => m_enabled;
        set
        {
            m_enabled = value;
            if (m_isCreated)
                SyncLifeCycle();
        }
    }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>The component of this object that the caller cannot work without.</summary>
    public T Require<T>() where T : class => SceneObject.Require<T>();

    public T? GetInParent<T>() where T : class => SceneObject.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    /// <summary>Runs the routine up to its first wait. It ends early when the object is deactivated or this is destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Removes this component alone, at the end of the frame. <c>SceneObject.Destroy</c> removes the whole object.</summary>
    public void Remove() => Scene.DestroyLater(this);

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }

    protected virtual void OnApplicationQuit() { }
}
