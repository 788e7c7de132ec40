namespace Game;

/// <summary>Drives one property of an animation entry's target, and remembers the value it had before.</summary>
[Authored]
public abstract class UIAnimationHandler
{
    protected const int SCALE = 0;
    protected const int POSITION = 1;
    protected const int ROTATION = 2;
    protected const int GRAPHIC_COLOR = 3;
    protected const int RENDERER_COLOR = 4;
    protected const int GROUP_ALPHA = 5;

    protected static readonly int s_colorPropertyId = Shader.PropertyId("_Color");

    public abstract void SaveOriginalState(UIAnimation animation);

    public abstract void RestoreOriginalState(UIAnimation animation);

    /// <summary>Computes what the entry needs once it starts.</summary>
    public virtual void Prepare(UIAnimation animation)
    {
    }

    public abstract void UpdateAnimation(UIAnimation animation, float normalizedTime);

    public abstract int GetTargetPropertyId();

    public virtual int GetTargetSubPropertyId() => 0;
}
