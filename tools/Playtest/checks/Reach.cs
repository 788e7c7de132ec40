namespace Playtest;

/// <summary>Everywhere that the player could walk to from a place, found by asking physics.</summary>
internal sealed class Reach
{
    public const float STEP = 0.5f;

    private const float WAIST = 0.9f;

    private static readonly Vector2[] s_steps = [new(STEP, 0), new(-STEP, 0), new(0, STEP), new(0, -STEP)];

    private readonly HashSet<Vector2> m_places = [];

    /// <summary>It goes no further from a place that is out of bounds.</summary>
    public Reach(Vector3 start, Func<Vector2, bool> isInBounds)
    {
        float radius = KeshLibCore.Get<Character>().Collider.Radius;
        Queue<Vector2> frontier = new([Snap(start)]);
        HashSet<Vector2> seen = [Snap(start)];
        while (frontier.TryDequeue(out Vector2 place))
        {
            if (Physics.CheckSphere(place.OnGround(WAIST), radius, Layers.OBSTACLE_MASK))
                continue;
            if (!isInBounds(place))
            {
                Escape ??= place;
                continue;
            }

            m_places.Add(place);
            foreach (Vector2 step in s_steps)
            {
                if (seen.Add(place + step))
                    frontier.Enqueue(place + step);
            }
        }
    }

    /// <summary>The first place out of bounds that nothing stops the player from entering.</summary>
    public Vector2? Escape { get; }

    public bool ComesWithin(float distance, Vector3 target) =>
        m_places.Any(place => Vector2.Distance(place, target.XZ()) <= distance);

    private static Vector2 Snap(Vector3 position) => Vector2.Round(position.XZ() / STEP) * STEP;
}
