namespace Game;

/// <summary>Decaying swings of a vector, ending where they began.</summary>
[Authored]
public sealed class Vector3Punch : PunchSwings
{
    public Vector3 Punch;

    private Vector3 m_rest;

    public void InitPunch(Vector3 rest)
    {
        m_rest = rest;
        InitSwings();
    }

    public Vector3 GetValue(EasingType easing, float time) => m_rest + Punch * GetReach(easing, time);
}
