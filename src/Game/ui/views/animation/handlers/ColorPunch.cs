namespace Game;

/// <summary>Whether a colour punch is an offset, or the colour to swing towards.</summary>
public enum PunchMode { ADD, TO }

/// <summary>Decaying swings of a colour, ending where they began.</summary>
[Authored]
public sealed class ColorPunch : PunchSwings
{
    public Color Punch = new(0.1f, 0.1f, 0.1f, 0);
    public PunchMode PunchMode;

    private Color m_rest;
    private Color m_offset;

    public void InitPunch(Color rest)
    {
        m_rest = rest;
        m_offset = PunchMode == PunchMode.TO ? Punch - rest : Punch;
        InitSwings();
    }

    public Color GetValue(EasingType easing, float time) => m_rest + m_offset * GetReach(easing, time);
}
