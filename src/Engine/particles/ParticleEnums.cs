namespace Engine;

public enum EParticleStop
{
    CLEAR,
    KEEP_PARTICLES,
}

public enum EParticleSpace
{
    /// <summary>Particles move and scale with their object, but up stays up however it is turned.</summary>
    UPRIGHT,

    /// <summary>Particles move, scale and turn with their object.</summary>
    LOCAL,

    /// <summary>Particles stay behind when their object moves.</summary>
    WORLD,
}

/// <summary>Where particles are born, and so which way they fly.</summary>
public enum EEmitterShape
{
    SPHERE,
    DOME,

    /// <summary>From a disc on the ground, upward within the spread angle.</summary>
    CONE,

    /// <summary>From a circle on the ground, outward.</summary>
    RING,

    /// <summary>From a circle that faces the viewer of the interface, outward.</summary>
    WHEEL,

    /// <summary>From inside a box, upward within the spread angle.</summary>
    BOX,

    /// <summary>Around the live particles of the system on the parent object; both must be in world space.</summary>
    WAKE,
}

public enum EParticleFacing
{
    CAMERA,
    GROUND,

    /// <summary>Faces the camera with its top pointing the way it flies.</summary>
    VELOCITY,
}
