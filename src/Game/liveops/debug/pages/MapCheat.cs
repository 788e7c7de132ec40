namespace Game;

/// <summary>The debug menu's switches for the map.</summary>
public sealed class MapCheat
{
    /// <summary>A price sign opens its section without coins or creatures.</summary>
    public static bool BypassRequirements { get; set; }

    [StartHook(EStartPhase.BEFORE_SCENE)]
    private static void ResetStatic() => BypassRequirements = false;
}
