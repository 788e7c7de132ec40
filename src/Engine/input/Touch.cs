namespace Engine;

public enum ETouchPhase
{
    BEGAN,
    MOVED,
    STATIONARY,
    ENDED,
    CANCELLED,
}

/// <summary>One finger during one frame. Positions are pixels from the bottom left of the screen.</summary>
public readonly record struct Touch(int FingerId, ETouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsHeld => Phase is ETouchPhase.BEGAN or ETouchPhase.MOVED or ETouchPhase.STATIONARY;
}
