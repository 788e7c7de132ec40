namespace Game;

/// <summary>Knows every singleton slot in use, so that a new run in the same process starts with all of them empty.</summary>
internal static class SingletonSlots
{
    private static readonly List<Action> s_clearers = [];

    public static void Track(Action clear) => s_clearers.Add(clear);

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset()
    {
        foreach (Action clear in s_clearers)
        {
            clear();
        }
    }
}
