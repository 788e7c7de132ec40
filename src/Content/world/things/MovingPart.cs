namespace Content;

/// <summary>Keeps its object out of its section's static batch, so that it can move.</summary>
public sealed class MovingPart : Component, IMapPreventBatching
{
    private static readonly Dictionary<Transform, List<MovingPart>> s_enabledByTop = [];

    private Animator? m_animator;
    private bool m_isAnimatorFound;
    private Transform? m_top;

    /// <summary>What moves it, if an animator does.</summary>
    public Animator? Animator
    {
        get
        {
            if (!m_isAnimatorFound)
                (m_animator, m_isAnimatorFound) = (Get<Animator>(), true);
            return m_animator;
        }
    }

    /// <summary>The enabled moving parts in a hierarchy, such as an island's, by the top of it when they were enabled.</summary>
    public static IReadOnlyList<MovingPart> Under(Transform top) =>
        s_enabledByTop.TryGetValue(top, out List<MovingPart>? parts) ? parts : [];

    public SceneObject GetSceneObject() => SceneObject;

    /// <summary>Lets an object float up and down and rock, by those units and degrees.</summary>
    public static void Bob(SceneObject target, float height, float rock, float seconds)
    {
        target.Add<MovingPart>();
        target.Add(new Animator
        {
            Controller = new AnimatorController(new AnimatorState("Bob", new AnimationClip(seconds, (pose, phase) =>
            {
                pose[0].Move.Y = height * Phases.Wave(phase);
                pose[0].Turn.Z = rock * Phases.Wave(phase, lag: 0.25f);
            }, Loops: true))),
        });
    }

    protected override void OnEnable()
    {
        m_top = Transform;
        while (m_top.Parent != null)
            m_top = m_top.Parent;
        if (!s_enabledByTop.TryGetValue(m_top, out List<MovingPart>? parts))
            s_enabledByTop[m_top] = parts = [];
        parts.Add(this);
    }

    protected override void OnDisable()
    {
        List<MovingPart> parts = s_enabledByTop[m_top!];
        parts.Remove(this);
        if (parts.Count == 0)
            s_enabledByTop.Remove(m_top!);
    }
}
