/*
 * Poses a creature for one cycle of its gait, with t running from 0 to 1 over the cycle. Hover
 * adds idle motion beneath the standing clips, while Move hands a walk or run to the routine for
 * its gait. Waves complete whole cycles within a clip, which is what lets it loop without a jump.
 * CycleSeconds sets the pace, so a routine's speed on screen depends on both.
 */
using static Content.EBone;
using static Engine.Phases;

namespace Content;

/// <summary>One cycle of each way of moving. `haste` is 0 for a walk and 1 for a run.</summary>
public static class GaitClips
{
    private const float WING_BEATS_PER_SECOND = 3.5f;

    /// <summary>
    /// A gait without an arm here gets the last timing, and in Move it falls through to Undulate,
    /// so a new gait needs a look at both switches.
    /// </summary>
    public static (float Walk, float Run) CycleSeconds(EGait gait) => gait switch
    {
        EGait.HOP => (0.5f, 0.38f),
        EGait.SWIM or EGait.SLITHER => (0.7f, 0.42f),
        EGait.SCUTTLE => (0.32f, 0.22f),
        _ => (0.48f, 0.34f),
    };

    /// <summary>What swimmers and fliers keep doing while they stay in one place, in whole beats so that it loops.</summary>
    public static void Hover(EGait gait, Pose pose, float t, float seconds)
    {
        if (gait is EGait.SWIM or EGait.FLY)
        {
            // A clip of 3.2 s gets round(2.13) = 2 bobs and, for a flier, round(11.2) = 11 wing
            // beats. One of 0.45 s would round to 0 bobs, hence the minimum of 1.
            float bobs = MathF.Max(1, MathF.Round(seconds / 1.5f));
            pose.Of(ROOT).Move.Y += 0.05f * Wave(t, bobs);
            pose.Both(WING, 0, 0, gait == EGait.FLY ? 24 * Wave(t, MathF.Round(seconds * WING_BEATS_PER_SECOND)) : 0);
            pose.Both(ARM, 0, 14 * Wave(t, 2 * bobs));
        }
    }

    public static void Move(EGait gait, Pose pose, float t, float haste)
    {
        switch (gait)
        {
            // A trotter runs by bounding, fore legs together and hind legs together, and this
            // guarded case must stand before the plain one. Its leap of 0.16 stays below a
            // hopper's 0.3 to 0.4.
            case EGait.TROT when haste > 0:
                Bound(pose, t, 0.16f);
                break;
            case EGait.TROT:
                Trot(pose, t);
                break;
            case EGait.HOP:
                Bound(pose, t, 0.3f + 0.1f * haste);
                break;
            case EGait.WADDLE:
                Waddle(pose, t, haste);
                break;
            case EGait.FLY:
                Fly(pose, t, haste);
                break;
            case EGait.SCUTTLE:
                Scuttle(pose, t);
                break;
            default:
                Undulate(pose, t, haste, gait == EGait.SWIM);
                break;
        }
    }

    private static void Trot(Pose pose, float t)
    {
        // Opposite signs pair the right fore leg with the left hind leg, the diagonal pairs of a
        // trot.
        pose.Stride(FORE, 34 * Wave(t));
        pose.Stride(HIND, -34 * Wave(t));
        // The absolute value gives two rises in a cycle, one for each step, and the quarter-cycle
        // shift puts the top where the legs pass each other.
        pose.Of(ROOT).Move.Y = 0.05f * MathF.Abs(Wave(t, 1, 0.25f));
        pose.Of(BODY).Turn.Z = 3 * Wave(t);
        pose.Of(BODY).Stretch(0.04f * Wave(t, 2, -0.25f));
        pose.Of(HEAD).Turn.X = 3 * Wave(t, 2);
        pose.Of(TAIL).Turn.Y = 18 * Wave(t, 1, 0.2f);
        pose.Both(EAR, 7 * Wave(t, 2, 0.2f));
        pose.Both(WING, 0, 0, 8 * Wave(t, 2));
    }

    private static void Bound(Pose pose, float t, float height)
    {
        // Airborne for the first 0.8 of the cycle; the squash below peaks at 0.87, just after
        // touchdown.
        float air = Arc(t, 0, 0.8f);
        pose.Of(ROOT).Move.Y = height * air;
        pose.Of(ROOT).Stretch(0.08f * air - 0.16f * Bump(t, 0.7f, 0.87f, 1));
        pose.Of(BODY).Turn.X = -9 * Wave(t);
        pose.Of(HEAD).Turn.X = 6 * Wave(t);
        pose.Of(TAIL).Turn.X = -18 * Wave(t, 1, 0.15f);
        pose.Both(FORE, -50 * Wave(t, 1, 0.1f));
        pose.Both(HIND, 48 * Wave(t));
        pose.Both(ARM, -25 * air);
        pose.Both(EAR, 4 - 14 * Wave(t, 1, 0.1f));
        pose.Both(WING, 0, 0, 30 * air);
    }

    private static void Waddle(Pose pose, float t, float haste)
    {
        pose.Stride(HIND, (36 + 18 * haste) * Wave(t));
        // The arms swing against the legs. With haste the legs go from 36 to 54 degrees and the
        // arms from 25 to 45.
        pose.Stride(ARM, -(25 + 20 * haste) * Wave(t));
        pose.Of(ROOT).Move.Y = (0.05f + 0.07f * haste) * MathF.Abs(Wave(t, 1, 0.25f));
        pose.Of(BODY).Turn = new Vector3(9 * haste, 0, 7 * Wave(t));
        pose.Of(BODY).Stretch(0.05f * Wave(t, 2, -0.25f));
        pose.Of(HEAD).Turn = new Vector3(5 * Wave(t, 2) - 7 * haste, 0, -4 * Wave(t));
        pose.Of(TAIL).Turn.Y = 16 * Wave(t, 1, 0.2f);
        // Wings are held still at 10 degrees in a walk and flap between 12 and 64 in a run.
        pose.Both(WING, 0, 0, 10 + haste * (28 + 26 * Wave(t, 2)));
        pose.Both(EAR, 8 * Wave(t, 2, 0.2f));
    }

    private static void Fly(Pose pose, float t, float haste)
    {
        // Stays between 0.05 and 0.15, so a flier does not dip below its resting height.
        pose.Of(ROOT).Move.Y = 0.1f + 0.05f * Wave(t, 2, 0.25f);
        pose.Of(BODY).Turn = new Vector3(8 + 10 * haste, 0, 4 * Wave(t));
        // The head hangs from the body and so pitches back against it: 8 - 8 = 0 degrees at a
        // walk, 18 - 14 = 4 at a run.
        pose.Of(HEAD).Turn.X = -8 - 6 * haste;
        pose.Of(TAIL).Turn.X = 10 * Wave(t, 2, 0.3f);
        pose.Both(WING, 0, 0, 38 * Wave(t, 2));
        pose.Both(HIND, 30);
    }

    /// <summary>
    /// Takes no haste: a run differs from a walk by its shorter cycle alone.
    /// </summary>
    private static void Scuttle(Pose pose, float t)
    {
        float swing = 18 * Wave(t), lift = 10 * Wave(t, 1, 0.25f);
        // Both sides get the same turn, unmirrored, so one side sweeps forward and lifts while the
        // other goes back and down. The hind pair's minus sign then matches each fore leg with the
        // opposite hind leg.
        pose.Of(FORE).Turn = pose.Of(FORE_LEFT).Turn = new Vector3(0, swing, lift);
        pose.Of(HIND).Turn = pose.Of(HIND_LEFT).Turn = new Vector3(0, -swing, -lift);
        pose.Of(BODY).Turn = new Vector3(0, 4 * Wave(t), 0);
        pose.Of(BODY).Stretch(0.035f * Wave(t, 2));
        pose.Of(TAIL).Turn.Y = -14 * Wave(t);
        pose.Both(ARM, 10 * Wave(t));
        pose.Both(EAR, 8 * Wave(t));
    }

    private static void Undulate(Pose pose, float t, float haste, bool afloat)
    {
        pose.Of(ROOT).Move.Y = afloat ? 0.06f * Wave(t) : 0;
        pose.Of(BODY).Turn.Y = (9 + 4 * haste) * Wave(t);
        // On land it lengthens as it thins, keeping its bulk: 0.96 * 0.94 * 1.12 is about 1.01.
        pose.Of(BODY).Grow = afloat ? default : new Vector3(-0.04f, -0.06f, 0.12f) * Wave(t, 2);
        // Cancels the body's sway of 9 degrees at a walk, so the face keeps pointing ahead.
        pose.Of(HEAD).Turn.Y = -9 * Wave(t);
        pose.Of(TAIL).Turn.Y = 30 * Wave(t, 1, 0.2f);
        pose.Both(ARM, 0, 22 * Wave(t, 2));
        pose.Both(EAR, 8 * Wave(t, 2));
    }
}
