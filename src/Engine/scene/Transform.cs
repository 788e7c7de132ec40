/*
 * Stores placement relative to the parent and caches the world matrix, rotation and scale derived
 * from it. A changed local value goes through MarkMoved, which flags this transform and those
 * below it as stale; the next world read runs RefreshWorld, which climbs to the nearest fresh
 * ancestor and computes back down. World setters convert their value into the parent's space and
 * store it as a local one, so the local fields remain the only source of truth.
 */
namespace Engine;

/// <summary>Where an object is. World values are worked out when asked for and kept until something above moves.</summary>
public partial class Transform : Component
{
    [Authored] private Vector3 m_localPosition;
    [Authored] private Quaternion m_localRotation = Quaternion.Identity;
    [Authored] private Vector3 m_localScale = Vector3.One;

    private Matrix4x4 m_world;
    private Quaternion m_worldRotation;
    private Vector3 m_worldScale;
    /// <summary>
    /// Starts true so that the first world read computes the caches, which hold nothing usable
    /// before that.
    /// </summary>
    private bool m_isWorldStale = true;

    /// <summary>Raised when the world placement goes stale. It is not raised again until a world value has been read.</summary>
    public event Action? Moved;

    /// <summary>
    /// Subclasses may override this, so the world calculations read the property and not the field.
    /// </summary>
    public virtual Vector3 LocalPosition
    {
        get => m_localPosition;
        set
        {
            if (m_localPosition == value)
                return;
            m_localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => m_localRotation;
        set
        {
            if (m_localRotation == value)
                return;
            m_localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => m_localScale;
        set
        {
            if (m_localScale == value)
                return;
            m_localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return m_worldRotation;
        }
        // The conjugate undoes the parent's rotation only while that has unit length; the product
        // is then what the parent must be followed by to reach the value.
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down to here; exact unless a turned child hangs under an uneven scale.</summary>
    public Vector3 WorldScale
    {
        get
        {
            RefreshWorld();
            return m_worldScale;
        }
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshWorld();
            return ref m_world;
        }
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 target) => Forward = target - Position;

    public void Rotate(Vector3 axis, float degrees, ESpace space = ESpace.SELF)
    {
        // In a quaternion product the right factor acts first: a turn on the right is about the
        // object's own axes, one on the left about the world's. Normalizing keeps rounding errors
        // from building up over many turns.
        var turn = Rotations.AngleAxis(degrees, axis);
        if (space == ESpace.SELF)
            LocalRotation = Quaternion.Normalize(LocalRotation * turn);
        else
            Rotation = Quaternion.Normalize(turn * Rotation);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    /// <summary>An axis scaled to nothing gives 0 on that axis.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Undoes the placements from the root down, each in the order move, turn, scale. With an
        // unturned, unscaled root parent at x = 10 and this at x = 2 with scale 2, world x = 16
        // becomes 6, then 4, then 2.
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Maths.SafeDivide(Quaternion.Conjugate(m_localRotation).Rotate(inParent - LocalPosition), m_localScale);
    }

    protected internal void MarkMoved()
    {
        // Reading a world value refreshes every ancestor, so below a stale transform everything is stale already.
        if (m_isWorldStale)
            return;

        // The flag is set before the event, so a handler that reads a world value gets a newly
        // computed one.
        m_isWorldStale = true;
        Moved?.Invoke();
        foreach (var child in Children)
            child.MarkMoved();
    }

    private void RefreshWorld()
    {
        if (!m_isWorldStale)
            return;

        var local = Maths.Compose(LocalPosition, m_localRotation, m_localScale);
        if (Parent is { } parent)
        {
            // This must come before the next two lines: reading LocalToWorld refreshes the parent,
            // whose rotation and scale fields are then read directly. Local stands on the left
            // because vectors are multiplied as rows, so it applies first.
            m_world = local * parent.LocalToWorld;
            m_worldRotation = parent.m_worldRotation * m_localRotation;
            m_worldScale = parent.m_worldScale * m_localScale;
        }
        else
        {
            m_world = local;
            m_worldRotation = m_localRotation;
            m_worldScale = m_localScale;
        }

        m_isWorldStale = false;
    }
}
