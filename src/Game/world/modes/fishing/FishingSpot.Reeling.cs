/*
 * Runs the fight from the hook to the haul. Hook starts the first dash, and StepHooked then moves
 * the fish, drags the float along, drains the meter and adds the taps. MoveFish picks a new point
 * through ChooseFleePoint whenever the last is reached. When Pull fills the meter, it shows a
 * transition whose action, OnTransitionOut, ends the fight.
 */
namespace Game;

// A hooked fish darts about and drains the meter that the player's taps fill. Where it darts decides nothing.
public sealed partial class FishingSpot
{
    public const float FISH_SPEED = 5;

    /// <summary>
    /// The leash's centre lies 10 units out from the spot at an empty meter, 5.5 at half and 1 at
    /// full.
    /// </summary>
    private const float FAR_DISTANCE = 10;
    private const float NEAR_DISTANCE = 1;
    private const float FIRST_DASH_SPEED = 10;
    private const float ARRIVAL_DISTANCE = 0.3f;
    private const float LEASH = 3;
    private const int FLEE_TRIES = 52;

    internal float m_touchStrength = 0.05f;
    internal ParticleSystem m_hookFX = null!;
    internal ParticleSystem m_panicFX = null!;

    private bool m_hooked;
    private bool m_finishedHooking;
    private Vector3 m_fishStartPos;
    private Vector3 m_fishTargetPos;
    private Vector3 m_fishLastTargetDir;
    private float m_timeToReach;
    private float m_currentReachTime;
    private float m_tapTimePercent;

    /// <summary>The fish is on the hook and not yet beaten.</summary>
    public bool IsReeling => m_minigameStarted && m_hooked && !m_finishedHooking;

    public float Meter => m_tapTimePercent;

    /// <summary>
    /// The picture faces along its own minus x. The yaw of 90 in MoveFish is there to match this to
    /// the motion.
    /// </summary>
    private Vector3 FishHeading => -m_fish.Transform.Right;

    /// <summary>Where the hooked fish is swimming to.</summary>
    public Vector3 FleeTarget => m_fishTargetPos;

    /// <summary>The fuller the meter, the nearer to the shore the fish is held. It lies at the spot's own height, above the water.</summary>
    private Vector3 LeashCentre =>
        Transform.Position + Transform.Forward * Maths.Lerp(FAR_DISTANCE, NEAR_DISTANCE, m_tapTimePercent);

    private static int RandomSign() => Rng.Looks.Value < 0.5f ? -1 : 1;

    private void Hook()
    {
        m_hooked = true;
        Player.FishFloat.KillTweens();
        m_biteFX.Stop();
        PlayUnderFloat(m_hookFX);
        PlayUnderFloat(m_panicFX);
        m_fishLastTargetDir = FishHeading;
        SwimTo(LeashCentre.WithY(WATER_HEIGHT), FIRST_DASH_SPEED);
        Overlay.OnHook();
    }

    private void SwimTo(Vector3 target, float speed)
    {
        (m_fishStartPos, m_fishTargetPos) = (m_fish.Transform.Position.WithY(WATER_HEIGHT), target);
        // Six units at a speed of 5 take 1.2 seconds. No distance gives 0, which MoveFish treats
        // as already arrived.
        m_timeToReach = Vector3.Distance(m_fishStartPos, target) / speed;
        m_currentReachTime = 0;
    }

    private void StepHooked()
    {
        if (m_finishedHooking)
            return;

        MoveFish();
        Player.FishFloat.Position = m_fish.Transform.Position;
        PlaceUnderFloat(m_panicFX);
        // A full meter no longer drains, so it stays full while the transition covers the screen.
        // If another transition was in the way, a later tap can still show this one.
        if (m_tapTimePercent < 1)
            m_tapTimePercent -= m_fishToSpawn.FishStrength * Time.Delta;
        if (IsTapped)
            Pull();
        // Clamped after both drain and tap: an empty meter that loses 0.01 and gains 0.05 in one
        // frame ends at 0.04.
        m_tapTimePercent = Maths.Clamp01(m_tapTimePercent);
        Overlay.UpdateFishingPercent(m_tapTimePercent);
    }

    private void Pull()
    {
        m_tapTimePercent += m_touchStrength;
        if (m_tapTimePercent >= 1 && !Transitions.IsVisible)
            Transitions.Show(m_cameraSwitchTransition with { OnFullyAppearedAction = OnTransitionOut });
        else
            Platform.Haptics.Play(EHapticType.SELECTION);
    }

    /// <summary>The fish keeps its heading at first and bends towards its target.</summary>
    private void MoveFish()
    {
        m_currentReachTime += Time.Delta;
        float t = m_timeToReach > 0 ? Maths.Clamp01(m_currentReachTime / m_timeToReach) : 1;
        // The middle point of a quadratic curve, set ahead along the old heading. For a six-unit
        // dash it lies 6 units out at the usual speed, but 3 on the first dash, which takes half
        // the time.
        Vector3 control = m_fishStartPos + m_fishLastTargetDir * FISH_SPEED * m_timeToReach;
        Vector3 position = Vector3.Lerp(m_fishStartPos, Vector3.Lerp(control, m_fishTargetPos, t), t);
        // Taken before the fish is moved, or it would come out as zero.
        Vector3 motion = (position - m_fish.Transform.Position).Normalized();
        m_fish.Transform.Position = position;
        if (Vector3.DistanceSquared(position, m_fishTargetPos) < ARRIVAL_DISTANCE * ARRIVAL_DISTANCE)
        {
            // The heading needs the old start point, which SwimTo overwrites.
            m_fishLastTargetDir = (m_fishTargetPos - m_fishStartPos).Normalized();
            SwimTo(ChooseFleePoint(), FISH_SPEED);
        }

        if (motion != Vector3.Zero)
            m_fish.Transform.Rotation = Rotations.Look(motion) * Rotations.Yaw(90) * s_flat;
    }

    private Vector3 ChooseFleePoint()
    {
        for (int i = 0; i < FLEE_TRIES; i++)
        {
            // Turns 45 to 90 to either side. A point must be on screen and within the leash, whose
            // centre's height counts too: with the spot at height 0, about 2.7 units remain along
            // the water. If no try fits, the centre itself serves.
            Vector3 direction = Rotations.Yaw(Rng.Looks.Range(45, 90) * RandomSign()).Rotate(FishHeading);
            Vector3 point = (m_fish.Transform.Position + direction * Rng.Looks.Range(1f, 3f)).WithY(WATER_HEIGHT);
            bool isInView = Cameras.CurrentCamera.WorldToViewportPoint(point) is { X: > 0 and < 1, Y: > 0 and < 1 };
            if (isInView && Vector3.DistanceSquared(point, LeashCentre) < LEASH * LEASH)
                return point;
        }

        return LeashCentre.WithY(WATER_HEIGHT);
    }
}
