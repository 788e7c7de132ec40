namespace Game;

/// <summary>The easing curves as authored data names them, in the order of <see cref="Curve"/>.</summary>
public enum EasingType
{
    LINEAR,
    QUAD_IN, QUAD_OUT, QUAD_INOUT,
    CUBIC_IN, CUBIC_OUT, CUBIC_INOUT,
    QUARTIC_IN, QUARTIC_OUT, QUARTIC_INOUT,
    QUINTIC_IN, QUINTIC_OUT, QUINTIC_INOUT,
    SIN_IN, SIN_OUT, SIN_INOUT,
    EXP_IN, EXP_OUT, EXP_INOUT,
    CIRC_IN, CIRC_OUT, CIRC_INOUT,
    ELASTIC_IN, ELASTIC_OUT, ELASITC_INOUT,
    BACK_IN, BACK_OUT, BACK_INOUT,
    BOUNCE_IN, BOUNCE_OUT, BOUNCE_INOUT,
}
