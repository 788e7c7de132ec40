/*
 * Builds one animator controller for each gait when the type initialises, and lookups then share
 * those instances. Create ties state names to clips: standing clips run GaitClips.Hover and then
 * one of the posers below, Walk and Run go to GaitClips.Move, and Death and Dazed take their poser
 * alone. A poser gets t as a fraction of its clip, not in seconds, and writes bone offsets into
 * the pose.
 */
using static Content.EBone;
using static Engine.Phases;

namespace Content;

/// <summary>The limb animator's states, which every species shares apart from its gait.</summary>
public static class CreatureLimbClips
{
    public const string DAZED = "Dazed";

    private const string IDLE = "Idle A";

    /// <summary>
    /// ControllerFor indexes this by the enum's number, and GetValues sorts by value, so the values
    /// of EGait must run from 0 without gaps.
    /// </summary>
    private static readonly AnimatorController[] s_controllers = Array.ConvertAll(Enum.GetValues<EGait>(), Create);

    public static AnimatorController ControllerFor(EGait gait) => s_controllers[(int)gait];

    private static AnimatorController Create(EGait gait)
    {
        var backToIdle = new AnimatorTransition(IDLE, 0.15f);
        var (walkSeconds, runSeconds) = GaitClips.CycleSeconds(gait);
        // In this table Dazed is entered from idle alone, by a flag that shares the state's name,
        // while the one-shot standing clips blend back to idle over 0.15 s.
        return new AnimatorController(
            new(IDLE, Standing(3.2f, Breathe, loops: true), new AnimatorTransition(DAZED, 0.2f, flag: DAZED)),
            new("Idle B", Standing(1.6f, LookAround), backToIdle),
            new("Idle C", Standing(1.2f, Wiggle), backToIdle),
            new("Walk", new AnimationClip(walkSeconds, (pose, t) => GaitClips.Move(gait, pose, t, 0), Loops: true)),
            new("Run", new AnimationClip(runSeconds, (pose, t) => GaitClips.Move(gait, pose, t, 1), Loops: true)),
            new("Munch/Peck", Standing(0.45f, Bite), backToIdle),
            new("Clicked", Standing(0.9f, JumpForJoy), backToIdle),
            new("Death", new AnimationClip(0.5f, Collapse)),
            new(DAZED, new AnimationClip(1.8f, LieDazed, Loops: true)));

        // Hover needs the clip's length to fit whole bobs into it. It goes first so that a poser
        // can build on it: the += on ROOT in JumpForJoy lifts a flier from its bobbing height
        // instead of cancelling the bob.
        AnimationClip Standing(float seconds, Poser poser, bool loops = false) => new(seconds, (pose, t) =>
        {
            GaitClips.Hover(gait, pose, t, seconds);
            poser(pose, t);
        }, loops);
    }

    /// <summary>
    /// Whole wave counts make the end of the loop meet its start. The blink lasts 0.04 of 3.2 s,
    /// about 0.13 s.
    /// </summary>
    private static void Breathe(Pose pose, float t)
    {
        pose.Of(BODY).Stretch(0.03f * Wave(t, 3));
        pose.Of(HEAD).Turn = new Vector3(2 * Wave(t, 3, 0.2f), 5 * Wave(t), 2.5f * Wave(t));
        pose.Of(TAIL).Turn.Y += 14 * Wave(t, 4);
        pose.Of(EAR).Turn.Z = -16 * Bump(t, 0.3f, 0.33f, 0.38f);
        pose.Both(EAR, 3 * Wave(t, 3, 0.3f));
        pose.Both(ARM, 0, 0, 4 * Wave(t, 3, 0.2f));
        pose.Both(WING, 0, 0, 5 * Wave(t, 3, 0.2f));
        pose.ShutEyes(t is > 0.8f and < 0.84f);
    }

    /// <summary>
    /// `look` swings to one side and then, negative, to the other. The blink falls where the two
    /// bumps overlap, as the head passes the middle.
    /// </summary>
    private static void LookAround(Pose pose, float t)
    {
        float look = Bump(t, 0, 0.25f, 0.55f) - Bump(t, 0.4f, 0.7f, 1);
        pose.Of(HEAD).Turn = new Vector3(0, 28, 10) * look;
        pose.Of(BODY).Turn.Y = 10 * look;
        pose.Of(TAIL).Turn.Y -= 20 * look;
        pose.ShutEyes(t is > 0.44f and < 0.52f);
    }

    /// <summary>
    /// `keen` is the envelope of the whole clip: it scales the waves so that they swell from rest
    /// and die away before idle takes over.
    /// </summary>
    private static void Wiggle(Pose pose, float t)
    {
        float keen = Arc(t, 0, 1);
        pose.Of(BODY).Turn.Z = 9 * keen * Wave(t, 3);
        pose.Of(BODY).Stretch(0.07f * keen * Wave(t, 6));
        pose.Of(HEAD).Turn.Z = 9 * keen * Wave(t, 3, 0.15f);
        pose.Of(TAIL).Turn.Y += 35 * keen * Wave(t, 6);
        pose.Both(EAR, 0, 0, 14 * keen * Wave(t, 6));
        pose.Both(ARM, 0, 0, 40 * keen);
        pose.Both(WING, 0, 0, keen * (30 + 25 * Wave(t, 6)));
        pose.ShutEyes(keen > 0.6f);
    }

    /// <summary>
    /// The blow peaks at 0.42 of 0.45 s, about 0.19 s in, next to the damage event that
    /// CreatureBodyClips raises at 0.18 s. Change the two clips together.
    /// </summary>
    private static void Bite(Pose pose, float t)
    {
        float windUp = Bump(t, 0, 0.22f, 0.4f), blow = Bump(t, 0.22f, 0.42f, 1);
        pose.Of(HEAD).Turn.X = 20 * blow - 20 * windUp;
        pose.Of(JAW).Turn.X = 30 * windUp;
        pose.Of(TAIL).Turn.X = 30 * blow;
        pose.Both(EAR, -25 * blow);
        pose.Both(FORE, -55 * blow);
        pose.Both(HIND, 25 * blow);
        pose.Both(ARM, 30 * windUp - 80 * blow);
        pose.Both(WING, 0, 0, 50 * (windUp + blow));
    }

    private static void JumpForJoy(Pose pose, float t)
    {
        // The two crouches bracket the flight from 0.18 to 0.7: one gathers for the jump, the
        // other absorbs the landing.
        float air = Arc(t, 0.18f, 0.7f), crouch = Bump(t, 0, 0.13f, 0.22f) + Bump(t, 0.66f, 0.76f, 1);
        pose.Of(ROOT).Move.Y += 0.4f * air;
        pose.Of(ROOT).Stretch(0.16f * Bump(t, 0.15f, 0.3f, 0.55f) - 0.22f * crouch);
        pose.Of(HEAD).Turn.X = -14 * air;
        pose.Of(JAW).Turn.X = 22 * air;
        pose.Of(TAIL).Turn.Y += 35 * Wave(t, 5);
        pose.Both(EAR, -20 * air);
        pose.Both(FORE, -40 * air);
        pose.Both(HIND, 30 * air);
        pose.Both(ARM, 0, 0, 80 * air);
        pose.Both(WING, 0, 0, air * (45 + 25 * Wave(t, 6)));
        pose.ShutEyes(t is > 0.1f and < 0.8f);
    }

    private static void Collapse(Pose pose, float t)
    {
        // A ramp rather than a bump, so the body stays flat to the end of the clip, which does not
        // loop.
        float flat = Ramp(t, 0.25f, 0.65f);
        pose.Of(ROOT).Move.Y = 0.3f * Arc(t, 0, 0.55f);
        pose.Of(ROOT).Stretch(0.2f * Bump(t, 0, 0.15f, 0.4f) - 0.35f * flat);
        pose.Of(HEAD).Turn = new Vector3(-25 * Arc(t, 0, 0.5f), 0, 18 * flat);
        pose.Both(EAR, -35 * flat);
        foreach (var limb in (ReadOnlySpan<EBone>)[FORE, HIND, ARM, WING])
        {
            pose.Both(limb, 0, 0, 60 * flat);
        }

        pose.ShutEyes();
    }

    private static void LieDazed(Pose pose, float t)
    {
        pose.Of(BODY).Stretch(0.035f * Wave(t));
        // Pitch and roll are a quarter of a cycle apart, so the head circles slowly about a tilt
        // of -12 degrees.
        pose.Of(HEAD).Turn = new Vector3(6 * Wave(t), 0, 6 * Wave(t, 1, 0.25f) - 12);
        pose.Both(EAR, -20);
        pose.Both(FORE, -20);
        pose.Both(WING, 0, 45);
        // Of rather than Both: the right hind leg twitches by itself.
        pose.Of(HIND).Turn.X = 25 * Bump(t, 0.5f, 0.58f, 0.7f);
        pose.ShutEyes();
    }
}
