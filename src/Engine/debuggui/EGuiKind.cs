/*
 * Decides how a control is measured and whether its place keeps it.
 */
namespace Engine;

public enum EGuiKind
{
    ROW,
    COLUMN,
    BOX,
    SCROLL,
    SPACE,
    LABEL,
    BUTTON,
    REPEAT_BUTTON,
    TOGGLE,
    TEXT_FIELD,
    SLIDER,
    PICTURE,
}
