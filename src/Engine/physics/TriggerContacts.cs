/*
 * Compares the contacts of this physics step with those of the last, and sends exit, enter and
 * stay events from the difference. PhysicsWorld.Simulate calls Step after the bodies have moved
 * and stale colliders are re-placed. FindContacts fills m_current completely before Report runs,
 * so listeners cannot disturb the lists and shared query span being walked.
 */
namespace Engine;

/// <summary>Tracks which bodies and characters are inside which triggers, and tells both sides.</summary>
internal sealed class TriggerContacts
{
    private List<Contact> m_current = [];
    private List<Contact> m_previous = [];

    private readonly record struct Contact(Collider Trigger, Collider Visitor);

    public void Step()
    {
        (m_previous, m_current) = (m_current, m_previous);
        m_current.Clear();
        foreach (CharacterController controller in PhysicsWorld.Controllers)
        {
            FindContacts(controller);
        }
        foreach (Rigidbody body in PhysicsWorld.Bodies)
        {
            // Character controllers were handled by the loop above; a second pass would add their
            // contacts twice.
            if (body is { DetectCollisions: true, Collider: { InWorld: true, IsTrigger: false } and not CharacterController })
            {
                FindContacts(body.Collider);
            }
        }

        // Exits go first, so that a teleport from one zone into another of its kind leaves the visitor inside.
        foreach (Contact contact in m_previous)
        {
            // No IsLive test here, since a side being switched off is itself a reason to exit.
            if (!m_current.Contains(contact))
            {
                Report(EContactEvent.TRIGGER_EXIT, contact);
            }
        }
        for (int i = 0; i < m_current.Count; i++)
        {
            Contact contact = m_current[i];
            if (!m_previous.Contains(contact))
            {
                if (!IsLive(contact))
                {
                    // Forgotten, so that the next step sends no exit for an enter that was never
                    // sent; the index steps back because the next contact slides into this place.
                    m_current.RemoveAt(i--);
                    continue;
                }
                Report(EContactEvent.TRIGGER_ENTER, contact);
            }
            // Checked again because an enter listener may have switched a side off; the contact
            // stays listed, so its exit can follow next step.
            if (IsLive(contact))
            {
                Report(EContactEvent.TRIGGER_STAY, contact);
            }
        }
    }

    // An earlier listener of the same step may have switched either side off.
    private static bool IsLive(Contact contact) => contact.Trigger.InWorld && contact.Visitor.InWorld;

    private static void Report(EContactEvent contactEvent, Contact contact)
    {
        Component.SendContact(contactEvent, contact.Trigger, contact.Visitor);
        Component.SendContact(contactEvent, contact.Visitor, contact.Trigger);
    }

    private void FindContacts(Collider visitor)
    {
        ref readonly Hull hull = ref visitor.Hull;
        foreach (Collider trigger in PhysicsWorld.Meeting(visitor, PhysicsWorld.Triggers, hull.Center, hull.Extents))
        {
            if (trigger.SceneObject != visitor.SceneObject && hull.Penetration(trigger.Hull, out _) > 0f)
            {
                m_current.Add(new Contact(trigger, visitor));
            }
        }
    }
}
