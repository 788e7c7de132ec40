namespace Content;

/// <summary>Keeps its object out of its section's static batch, so that it can move.</summary>
public sealed class MovingPart : Component, IMapPreventBatching
{
    public SceneObject GetSceneObject() => SceneObject;

    /// <summary>Lets an object float up and down and rock, by those units and degrees.</summary>
    public static void Bob(SceneObject target, float height, float rock, float seconds)
    {
        target.Add<MovingPart>();
        target.Add(new Animator
        {
            Controller = new AnimatorController(new AnimatorState("Bob", new AnimationClip(seconds, (pose, phase) =>
            {
                pose[0].Move.Y = height * Phases.Wave(phase);
                pose[0].Turn.Z = rock * Phases.Wave(phase, lag: 0.25f);
            }, Loops: true))),
        });
    }
}
