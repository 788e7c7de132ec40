namespace Game;

/// <summary>One way of framing an object in front of the preview camera.</summary>
public sealed class PreviewInfo
{
    public enum ERotationSpace { WORLD, SELF }

    internal Vector3 m_position;
    internal Vector3 m_startRotation;
    internal Vector3 m_rotationAxis = Vector3.UnitY;

    /// <summary>Degrees a second; 0 is a still picture.</summary>
    internal float m_rotationSpeed;
    internal ERotationSpace m_rotationSpace;

    /// <summary>The pivot of the spin, in the object's own coordinates.</summary>
    internal Vector3 m_rotateAroundPoint;

    /// <summary>Redraws every frame even without a spin, for animated models.</summary>
    internal bool m_alwaysRender;

    public PreviewInfo Clone() => (PreviewInfo)MemberwiseClone();
}
