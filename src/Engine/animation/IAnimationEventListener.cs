namespace Engine;

/// <summary>A component that hears the clip events of the animator on its own object.</summary>
public interface IAnimationEventListener
{
    void OnAnimationEvent(string name);
}
