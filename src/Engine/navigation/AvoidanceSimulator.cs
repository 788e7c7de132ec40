namespace Engine;

/// <summary>The switch of local avoidance: while it is missing or disabled, agents walk as if they were alone.</summary>
public sealed class AvoidanceSimulator : Component
{
    /// <summary>The scene's simulator, enabled or not.</summary>
    public static AvoidanceSimulator? Active { get; private set; }

    internal static List<AvoidanceAgent> Agents { get; } = [];

    protected override void OnCreate() => Active = this;

    protected override void OnDestroy()
    {
        if (Active == this)
        {
            Active = null;
        }
    }

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset()
    {
        Active = null;
        Agents.Clear();
    }
}
