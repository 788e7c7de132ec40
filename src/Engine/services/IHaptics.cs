namespace Engine;

public enum EHapticType
{
    NONE,
    SELECTION,
    SUCCESS,
    WARNING,
    FAILURE,
    LIGHT_IMPACT,
    MEDIUM_IMPACT,
    HEAVY_IMPACT,
    RIGID_IMPACT,
    SOFT_IMPACT,
}

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    /// <summary>While false, pulses are dropped.</summary>
    bool Active { get; set; }

    void Play(EHapticType type);
    void StopAll();
}
