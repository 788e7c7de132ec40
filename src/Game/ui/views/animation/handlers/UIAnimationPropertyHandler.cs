namespace Game;

/// <summary>A handler that is told by how it reads and writes its property and by the value at a given time.</summary>
public abstract class UIAnimationPropertyHandler<T>(int propertyId) : UIAnimationHandler where T : struct
{
    [RunTime] protected T Saved { get; private set; }

    public sealed override void SaveOriginalState(UIAnimation animation) => Saved = Read(animation.Target!);

    public sealed override void RestoreOriginalState(UIAnimation animation) => Write(animation.Target!, Saved);

    public sealed override void UpdateAnimation(UIAnimation animation, float normalizedTime) =>
        Write(animation.Target!, GetValue(animation.Easing, normalizedTime));

    public sealed override int GetTargetPropertyId() => propertyId;

    protected abstract T Read(Component target);

    protected abstract void Write(Component target, T value);

    protected abstract T GetValue(EasingType easing, float time);
}
