namespace Engine;

/// <summary>Bends the course of a <see cref="PathAgent"/> so that it passes other agents instead of bumping into them.</summary>
public sealed class AvoidanceAgent : Component
{
    private const float LOOK_AHEAD_SECONDS = 0.6f;
    private const float MIN_SPEED = 0.1f;
    private const float PERSONAL_SPACE = 1.3f;
    private const float DANGER_WEIGHT = 3f;
    private const float SWERVE_WEIGHT = 0.6f;

    // Turns that are tried, in radians. Ties go to the same hand, so two agents that meet head-on agree on a side.
    private static readonly float[] s_turns = [0.35f, -0.35f, 0.7f, -0.7f, 1.1f, -1.1f, 1.5f, -1.5f];

    public float Radius { get; set; } = 0.5f;

    /// <summary>This agent's group, as a bit.</summary>
    public int Layer { get; set; } = 1;

    /// <summary>The bits of the groups that it steers clear of.</summary>
    public int CollidesWith { get; set; } = ~0;

    /// <summary>A locked agent stands its ground, and the others go round it.</summary>
    public bool Locked { get; set; }

    /// <summary>How the others expect this agent to move on.</summary>
    [RunTime] public Vector3 Velocity { get; set; }

    /// <summary>The velocity nearest to the wanted one that keeps clear of the others over the way that is left.</summary>
    internal Vector3 Steer(Vector3 wanted, float distanceLeft)
    {
        if (AvoidanceSimulator.Active is not { Enabled: true })
        {
            return wanted;
        }
        if (Locked)
        {
            return Vector3.Zero;
        }
        float speed = wanted.Length();
        if (speed < MIN_SPEED)
        {
            return wanted;
        }
        float horizon = MathF.Min(LOOK_AHEAD_SECONDS, distanceLeft / speed);
        float danger = DangerOf(wanted, horizon);
        if (danger == 0f)
        {
            return wanted;
        }

        // Changing sides has a price too, or the agent would dither in front of whoever is in its way.
        Vector3 best = wanted;
        float leastCost = danger * DANGER_WEIGHT + Vector3.Distance(wanted, Velocity) / speed * SWERVE_WEIGHT;
        foreach (float turn in s_turns)
        {
            (float sin, float cos) = MathF.SinCos(turn);
            var candidate = new Vector3(wanted.X * cos + wanted.Z * sin, 0f, wanted.Z * cos - wanted.X * sin);
            float cost = MathF.Abs(turn) + DangerOf(candidate, horizon) * DANGER_WEIGHT
                + Vector3.Distance(candidate, Velocity) / speed * SWERVE_WEIGHT;
            if (cost < leastCost)
            {
                (best, leastCost) = (candidate, cost);
            }
        }
        return best;
    }

    protected override void OnEnable() => AvoidanceSimulator.Agents.Add(this);

    protected override void OnDisable() => AvoidanceSimulator.Agents.Remove(this);

    /// <summary>0 when the course is free up to the horizon, rising to 1 for a bump right now.</summary>
    private float DangerOf(Vector3 velocity, float horizon)
    {
        Vector3 position = Transform.Position;
        float soonest = horizon;
        foreach (AvoidanceAgent other in AvoidanceSimulator.Agents)
        {
            if (other != this && (other.Layer & CollidesWith) != 0)
            {
                Vector3 closing = other.Locked ? velocity : velocity - other.Velocity with { Y = 0f };
                float room = (Radius + other.Radius) * (other.Locked ? 1f : PERSONAL_SPACE);
                soonest = MathF.Min(soonest, TimeToBump(Flat.Offset(position, other.Transform.Position), closing, room));
            }
        }
        return soonest < horizon ? 1f - soonest / horizon : 0f;
    }

    private static float TimeToBump(Vector3 offset, Vector3 closing, float room)
    {
        float approach = Vector3.Dot(offset, closing);
        if (approach <= 0f)
        {
            return float.MaxValue;
        }
        float gap = offset.LengthSquared() - room * room;
        if (gap < 0f)
        {
            // Too close already: what counts is how soon the two would be at one spot.
            return offset.LengthSquared() / approach;
        }
        float discriminant = approach * approach - closing.LengthSquared() * gap;
        return discriminant < 0f ? float.MaxValue : (approach - MathF.Sqrt(discriminant)) / closing.LengthSquared();
    }
}
