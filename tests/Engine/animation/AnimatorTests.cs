/*
 * Checks how an animator plays clips, fires their events and moves objects, under triggers, long
 * frames, pauses and sleep. Most tests build a door at X = 10 with a listener beside its animator,
 * then advance time and compare the events heard and the door's position. The skeleton test builds
 * its own model and counts how often its clip is evaluated.
 */
namespace Tests;

public sealed class AnimatorTests
{
    /// <summary>
    /// One controller serves all the doors, even three at once, so playing it must not store
    /// anything in it. The opening clip moves the door by 2 + t from where it stood: X runs from 12
    /// to 13.
    /// </summary>
    private static readonly AnimatorController s_door = new(
        new AnimatorState("Shut", new AnimationClip(1, Loops: true), new AnimatorTransition("Opening", 0, trigger: "Knock")),
        new AnimatorState(
            "Opening",
            new AnimationClip(1, (pose, t) => pose[0].Move.X = 2 + t) { Events = [new(0.5f, "Creak"), new(1, "Bang")] },
            new AnimatorTransition("Shut", 0.5f)));

    [Fact]
    public void A_trigger_plays_its_clip_once_and_the_object_returns_to_where_it_stood()
    {
        using var game = TestGame.LaunchBare();
        var (animator, ears) = Door();

        animator.SetTrigger(Animator.Hash("Knock"));
        // Advancing by zero seconds takes the trigger and applies the new pose without using up
        // clip time: 10 + 2 + 0 = 12.
        animator.Advance(0);
        Assert.Equal(12, animator.Transform.LocalPosition.X);
        game.Run(0.6f);
        Assert.Equal(["Creak"], ears.Heard);
        game.Run(3);

        Assert.Equal(["Creak", "Bang"], ears.Heard);
        Assert.Equal(10, animator.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_hitch_skips_no_event_and_a_pause_stops_only_scaled_animators()
    {
        using var game = TestGame.LaunchBare();
        var (hitched, hitchedEars) = Door();
        var (paused, pausedEars) = Door();
        var (unscaled, unscaledEars) = Door();
        unscaled.UseUnscaledTime = true;
        Array.ForEach([hitched, paused, unscaled], animator => animator.Play("Opening"));

        Time.Scale = 0;
        // Five seconds in one step jump right over the one-second clip, yet both events must be
        // heard, once each.
        hitched.Advance(5);
        game.Run(2);

        Assert.Equal((2, 0, 2), (hitchedEars.Heard.Count, pausedEars.Heard.Count, unscaledEars.Heard.Count));
    }

    [Fact]
    public void A_skeleton_is_posed_only_when_drawn_and_carries_its_children_and_attachments()
    {
        using var game = TestGame.LaunchBare();
        int posed = 0;
        var model = new SceneObject("Arm");
        // The ring starts at the rest position of bone 1: 1 up for the root and 2 more for its
        // child.
        var ring = model.AddChild("Ring", new Vector3(0, 3, 0)).Transform;
        var animator = model.Add(new Animator
        {
            Controller = new(new AnimatorState("Bow", new AnimationClip(1, Bow, Loops: true))),
            Skeleton = new Skeleton([new Bone(-1, Vector3.UnitY), new Bone(0, 2 * Vector3.UnitY)]),
            Attachments = [BoneAttachment.Of(ring, 1)],
        });
        game.Run(1);
        Assert.Equal(0, posed);

        // Asking for the bones is what evaluates the clip; a second of running before it left the
        // count at 0. The ring follows on the next advance. Turning the root 90 degrees about X
        // swings the child's offset from (0, 2, 0) to (0, 0, 2), so the ring lands at (0, 1, 2).
        animator.GetBones();
        animator.Advance(0);

        Assert.True(Vector3.Distance(new Vector3(0, 1, 2), ring.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitZ, ring.Up) < 1e-4f);

        void Bow(Pose pose, float phase)
        {
            pose[0].Turn.X = 90;
            posed++;
        }
    }

    [Fact]
    public void An_animator_asleep_keeps_its_time_and_events_and_moves_its_object_only_once_awake()
    {
        using var game = TestGame.LaunchBare();
        var (animator, ears) = Door();
        animator.IsAsleep = true;

        animator.Play("Opening");
        game.Run(0.6f);
        Assert.Equal(["Creak"], ears.Heard);
        Assert.Equal(10, animator.Transform.LocalPosition.X);

        float phase = animator.NormalizedTime;
        animator.IsAsleep = false;
        animator.Advance(0);
        // The clip time that passed during sleep shows at once on waking: 10 + 2 + phase.
        Assert.Equal(12 + phase, animator.Transform.LocalPosition.X, 4);
    }

    private static (Animator, Listener) Door()
    {
        var door = new SceneObject("Door");
        door.Transform.LocalPosition = new Vector3(10, 0, 0);
        return (door.Add(new Animator { Controller = s_door }), door.Add<Listener>());
    }

    private sealed class Listener : Component, IAnimationEventListener
    {
        public List<string> Heard { get; } = [];

        public void OnAnimationEvent(string name) => Heard.Add(name);
    }
}
