namespace Engine;

/// <summary>Starts tweens of plain values, and steps every running tween once a frame.</summary>
public static class Tweens
{
    private static readonly List<Tween> s_running = [];

    public static Tween<float> To(Func<float> get, Action<float> set, float to, float seconds, SceneObject? owner = null) =>
        new(owner, get, set, to, seconds, float.Lerp);

    public static Tween<Vector3> To(
        Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds, SceneObject? owner = null) =>
        new(owner, get, set, to, seconds, Vector3.Lerp);

    public static Tween<Quaternion> To(
        Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds, SceneObject? owner = null) =>
        new(owner, get, set, to, seconds, Quaternion.Slerp);

    public static Tween<Color> To(Func<Color> get, Action<Color> set, Color to, float seconds, SceneObject? owner = null) =>
        new(owner, get, set, to, seconds, Color.LerpUnclamped);

    /// <summary>Hands a number going from one value to another to the callback, every frame.</summary>
    public static Tween<float> Value(float from, float to, float seconds, Action<float> set, SceneObject? owner = null) =>
        To(() => from, set, to, seconds, owner);

    /// <summary>A delayed call that can be killed, completed or restarted.</summary>
    public static Sequence After(float seconds, Action callback, SceneObject? owner = null) =>
        new Sequence(owner).AppendInterval(seconds).OnComplete(callback);

    /// <summary>Swings a vector out and back to where it was.</summary>
    /// <param name="vibrato">Swings a second; there are never fewer than two.</param>
    public static Tween<Vector3> Punch(
        Func<Vector3> get, Action<Vector3> set, Vector3 punch, float seconds, int vibrato, float elasticity, SceneObject? owner)
    {
        int swings = (int)(vibrato * seconds);
        Blend<Vector3> swing = (rest, by, progress) => rest + by * Engine.Punch.Evaluate(progress, swings, elasticity);
        return new Tween<Vector3>(owner, get, set, punch, seconds, swing).Ease(Curve.Linear);
    }

    /// <summary>Throws a vector from side to side, ever less far, and leaves it where it was.</summary>
    /// <param name="vibrato">Throws a second.</param>
    /// <param name="randomness">Degrees by which a throw may stray from straight back.</param>
    public static Tween<Vector3> Shake(
        Func<Vector3> get, Action<Vector3> set, Vector3 strength, float seconds, int vibrato, float randomness,
        SceneObject? owner)
    {
        int throws = Math.Max(Engine.Punch.MIN_SWINGS, (int)(vibrato * seconds));
        var offsets = new Vector3[throws + 1];
        float heading = Rng.Looks.Range(0f, 360f);
        for (int i = 1; i < throws; i++)
        {
            heading += 180 + Rng.Looks.Range(-randomness, randomness);
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(heading));
            offsets[i] = Vector3.Normalize(new Vector3(cos, sin, Rng.Looks.Range(-0.5f, 0.5f))) * (1 - (i - 1f) / throws);
        }

        return new Tween<Vector3>(owner, get, set, strength, seconds, Thrown).Ease(Curve.Linear);

        Vector3 Thrown(Vector3 rest, Vector3 reach, float progress)
        {
            int index = Math.Clamp((int)(progress * throws), 0, throws - 1);
            float eased = Curve.QuadOut.Evaluate(progress * throws - index);
            return rest + reach * Vector3.Lerp(offsets[index], offsets[index + 1], eased);
        }
    }

    /// <summary>Stops every tween that this object owns where it stands.</summary>
    public static void KillTweens(this SceneObject owner) => ForEachOf(owner, tween => tween.Kill());

    /// <summary>Jumps every tween that this object owns to its end.</summary>
    public static void CompleteTweens(this SceneObject owner) => ForEachOf(owner, tween => tween.Complete());

    internal static void Add(Tween tween)
    {
        if (!tween.m_listed)
        {
            tween.m_listed = true;
            s_running.Add(tween);
        }
    }

    internal static void Step()
    {
        // A tween that a callback starts takes its first step next frame.
        int count = s_running.Count;
        for (int i = 0; i < count; i++)
        {
            Tween tween = s_running[i];
            if (!tween.m_nested && tween.IsPlaying && (tween.m_unscaled || Time.Scale > 0))
            {
                Advance(tween);
            }
        }

        s_running.RemoveAll(static tween => !(tween.m_listed = tween.IsActive && !tween.m_nested));
    }

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset() => s_running.Clear();

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(tween.m_unscaled ? Time.UnscaledDelta : Time.Delta);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            tween.Kill();
        }
    }

    private static void ForEachOf(SceneObject owner, Action<Tween> action)
    {
        int count = s_running.Count;
        for (int i = 0; i < count; i++)
        {
            if (s_running[i].m_owner == owner && !s_running[i].m_nested)
            {
                action(s_running[i]);
            }
        }
    }
}
