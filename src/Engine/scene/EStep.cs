namespace Engine;

/// <summary>The calls that the engine makes on a component.</summary>
internal enum EStep
{
    FRAME,
    AFTER_FRAME,
    PHYSICS,
    CREATE,
    ENABLE,
    START,
    DISABLE,
    DESTROY,
    PAUSE,
    RESUME,
    FOCUS_GAINED,
    FOCUS_LOST,
    QUIT,
}
