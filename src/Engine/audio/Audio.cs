namespace Engine;

/// <summary>Plays sound cues by name. Without a mixer the cues are only checked and announced.</summary>
public static class Audio
{
    private static readonly HashSet<int> s_loops = [];
    private static int s_lastId;

    /// <summary>Cue, volume and pitch of every sound that is started.</summary>
    public static event Action<string, float, float>? Played;

    /// <summary>Set by a host that has an audio device.</summary>
    public static Mixer? Mixer { get; set; }

    public static float MasterVolume
    {
        get;
        set
        {
            field = value;
            Mixer?.SetMasterVolume(value);
        }
    } = 1;

    /// <summary>While set every sound holds its place in silence.</summary>
    public static bool Paused
    {
        get;
        set
        {
            field = value;
            Mixer?.SetPaused(value);
        }
    }

    /// <summary>Starts a cue; its recipe says whether it loops. An empty name is a sound that was left out on purpose.</summary>
    public static SoundHandle Play(string? cue, float volume = 1, float pitch = 1)
    {
        if (string.IsNullOrEmpty(cue))
        {
            return default;
        }

        if (SoundLibrary.Find(cue) is not { } recipe)
        {
            Log.Error($"Unknown sound cue \"{cue}\"");
            return default;
        }

        int id = ++s_lastId;
        if (recipe.Loops)
        {
            s_loops.Add(id);
        }

        Mixer?.Start(id, recipe, volume, pitch);
        Played?.Invoke(cue, volume, pitch);
        return new SoundHandle(id);
    }

    public static bool HasCue(string cue) => SoundLibrary.Find(cue) != null;

    internal static bool IsLooping(int id) => s_loops.Contains(id);

    internal static void FadeOut(int id, float seconds)
    {
        s_loops.Remove(id);
        Mixer?.FadeOut(id, seconds);
    }

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset()
    {
        s_loops.Clear();
        Played = null;
        MasterVolume = 1;
        Paused = false;
        Mixer?.StopAll();
    }
}
