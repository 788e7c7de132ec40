namespace Game;

/// <summary>Questions about a touch, by its index; the "NoUI" forms ignore a finger that is over the interface.</summary>
public static class InputHelper
{
    public static bool IsTouchDown(int i = 0) => PhaseOf(i) is ETouchPhase.BEGAN;

    public static bool IsTouchDownNoUI(int i = 0) => IsTouchDown(i) && !IsOverInterface(i);

    public static bool IsTouchUp(int i = 0) => PhaseOf(i) is ETouchPhase.ENDED;

    public static bool IsTouchUpNoUI(int i = 0) => IsTouchUp(i) && !IsOverInterface(i);

    public static bool IsTouch(int i = 0) => PhaseOf(i) is ETouchPhase.BEGAN or ETouchPhase.MOVED or ETouchPhase.STATIONARY;

    public static bool IsTouchNoUI(int i = 0) => IsTouch(i) && !IsOverInterface(i);

    /// <summary>In screen pixels; zero when there is no such touch.</summary>
    public static Vector2 GetTouchPosition(int i = 0) => i < Input.TouchCount ? Input.GetTouch(i).Position : Vector2.Zero;

    private static ETouchPhase? PhaseOf(int i) => i < Input.TouchCount ? Input.GetTouch(i).Phase : null;

    private static bool IsOverInterface(int i) => Pointers.IsOverInterface(Input.GetTouch(i).FingerId);
}
