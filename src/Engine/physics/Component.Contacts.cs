namespace Engine;

public abstract partial class Component
{
    /// <summary>Tells the enabled components beside a collider. An exit also reaches an object just hidden.</summary>
    internal static void SendContact(EContactEvent contactEvent, Collider receiver, Collider other)
    {
        IReadOnlyList<Component> components = receiver.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            bool hearsExit = contactEvent == EContactEvent.TRIGGER_EXIT && component.Enabled && component.IsCreated;
            if (component.IsActiveAndEnabled || hearsExit)
            {
                component.RunContact(contactEvent, other);
            }
        }
    }

    /// <summary>A body or a character entered this object's trigger, or this object entered the other's.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every physics step of the visit, the first included.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The visit ended: one side left, was teleported, disabled or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>This object's character controller touched a collider in its move; the ground underfoot comes first.</summary>
    protected virtual void OnControllerHit(Collider other) { }

    private void RunContact(EContactEvent contactEvent, Collider other)
    {
        try
        {
            switch (contactEvent)
            {
                case EContactEvent.TRIGGER_ENTER: OnTriggerEnter(other); break;
                case EContactEvent.TRIGGER_STAY: OnTriggerStay(other); break;
                case EContactEvent.TRIGGER_EXIT: OnTriggerExit(other); break;
                case EContactEvent.CONTROLLER_HIT: OnControllerHit(other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
