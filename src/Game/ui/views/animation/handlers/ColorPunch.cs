namespace Game;

/// <summary>Whether a colour punch is an offset, or the colour to swing towards.</summary>
public enum PunchMode { ADD, TO }

/// <summary>Decaying swings of a colour, ending where they began.</summary>
[Authored]
public sealed class ColorPunch : PunchSwings
{
    public Color Punch = new(0.1f, 0.1f, 0.1f, 0);
    public PunchMode PunchMode;

    private Vector4 m_rest;
    private Vector4 m_offset;

    public void InitPunch(Color rest)
    {
        m_rest = rest.ToVector();
        m_offset = PunchMode == PunchMode.TO ? Punch.ToVector() - m_rest : Punch.ToVector();
        InitSwings();
    }

    public Color GetValue(EasingType easing, float time) => Color.FromVector(m_rest + m_offset * GetReach(easing, time));
}
