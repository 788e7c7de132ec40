namespace Game;

/// <summary>How a punch swings. Its subclasses say what is swung and how far.</summary>
[Authored]
public abstract class PunchSwings
{
    public float Elasticity = 1;

    /// <summary>The number of swings; never fewer than two.</summary>
    public float Vibrato = 2;

    private int m_swings;

    protected void InitSwings()
    {
        Elasticity = Math.Clamp(Elasticity, 0, 1);
        m_swings = float.IsFinite(Vibrato) ? (int)Vibrato : Punch.MIN_SWINGS;
    }

    protected float GetReach(EasingType easing, float time) => Punch.Evaluate(time, m_swings, Elasticity, easing.ToCurve());
}
