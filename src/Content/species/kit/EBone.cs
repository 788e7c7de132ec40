namespace Content;

/// <summary>The joints that every kit model has. A right limb is followed by its left twin.</summary>
public enum EBone
{
    ROOT,
    BODY,
    HEAD,
    EYES,
    JAW,
    TAIL,
    EAR,
    EAR_LEFT,
    ARM,
    ARM_LEFT,
    WING,
    WING_LEFT,
    FORE,
    FORE_LEFT,
    HIND,
    HIND_LEFT,
}
