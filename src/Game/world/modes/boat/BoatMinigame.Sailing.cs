/*
 * Sails the boat along its course, frame by frame. Nothing moves until the first touch casts off;
 * after that the speed builds up by itself, and a finger only steers. Steer shifts the hull
 * sideways within the area, while Advance moves the whole boat forward in steps and lets
 * TouchTriggers tell whatever the hull overlaps. The camera trails the hull, and ReturnBoatToStart
 * undoes all three movements for another run.
 */
namespace Game;

public sealed partial class BoatMinigame
{
    private const float LONGEST_FRAME = 1;
    private const float HINT_SECONDS = 0.3f;

    /// <summary>The share of the screen's width, at either side, beyond which a finger steers no further.</summary>
    private const float STEERING_MARGIN = 0.1f;
    private const float BANDS_PER_SECOND = 12;
    private const float CAMERA_FOLLOW_SHARE = 0.3f;
    private const float CAMERA_FOLLOW_SPEED = 6;
    private const int MAX_OVERLAPS = 20;

    internal float m_areaWidth = 10;
    internal float m_maxSpeed = 10;
    internal float m_acceleration = 10;
    internal Transform m_boat = null!;
    internal BoxCollider m_boatCollider = null!;

    private readonly Collider[] m_overlapBuffer = new Collider[MAX_OVERLAPS];
    private Vector3 m_boatInitialPosition;
    private bool m_boatStarted;
    private float m_speed;

    public Transform Boat => m_boat;

    public float Speed => m_speed;

    /// <summary>Where on the screen a finger holds the boat at this world x.</summary>
    public float SteeringPixelFor(float x) =>
        Screen.Width * Maths.Lerp(STEERING_MARGIN, 1 - STEERING_MARGIN, (x - Transform.Position.X) / m_areaWidth + 0.5f);

    protected override void OnFrame()
    {
        float seconds = Time.UnscaledDelta;
        // A frame of more than a second is dropped whole, so the boat does not leap ahead after a
        // stall.
        if (!m_minigameStarted || seconds > LONGEST_FRAME || VantorKitAdHandler.IsAdPlaying)
            return;

        bool isSteered = InputHelper.IsTouchNoUI();
        if (!m_boatStarted)
        {
            if (!isSteered)
                return;
            CastOff();
        }

        // With the default values full speed is reached after one second. Lifting the finger does
        // not slow the boat.
        m_speed = Maths.MoveTowards(m_speed, m_maxSpeed, m_acceleration * seconds);
        if (isSteered)
            Steer(seconds);
        Advance(m_speed * seconds);

        Vector3 eye = m_camera.Transform.LocalPosition;
        // A hull 5 units off the middle draws the camera 1.5 units the same way.
        float wanted = CAMERA_FOLLOW_SHARE * m_boatCollider.Transform.LocalPosition.X;
        m_camera.Transform.LocalPosition = eye with { X = Maths.MoveTowards(eye.X, wanted, CAMERA_FOLLOW_SPEED * seconds) };
    }

    private void CastOff()
    {
        m_boatStarted = true;
        Audio.Play(m_startSound);
        m_ftueObject.Transform.TweenScale(0, HINT_SECONDS).Unscaled().OnComplete(() => m_ftueObject.SetActive(false));
    }

    private void Steer(float seconds)
    {
        // With the default width of 10, a finger at mid-screen gives 0.5 and the middle of the
        // area, and one at a tenth of the screen gives 0 and 5 units left. SteeringPixelFor is the
        // inverse, so the two must change together.
        float share = Maths.InverseLerp(
            STEERING_MARGIN * Screen.Width, (1 - STEERING_MARGIN) * Screen.Width, InputHelper.GetTouchPosition().X);
        float target = Transform.Position.X + (share - 0.5f) * m_areaWidth;
        Transform hull = m_boatCollider.Transform;
        // The limit is 120 units per second at the default width: quick, but not a jump.
        hull.SetX(Maths.MoveTowards(hull.Position.X, target, m_areaWidth * BANDS_PER_SECOND * seconds));
    }

    /// <summary>A hull's length at a time: a slow frame must not jump the finish line, or the run would never end.</summary>
    private void Advance(float distance)
    {
        do
        {
            // A distance of 5 with a hull of 2 gives steps of 2, 2 and 1, with the triggers tested
            // after each. The hull's length must be above zero, or the distance would never run
            // out.
            float step = MathF.Min(distance, m_boatCollider.Size.Z);
            m_boat.AddZ(step);
            TouchTriggers();
            distance -= step;
        }
        while (distance > 0);
    }

    private void TouchTriggers()
    {
        Bounds hull = m_boatCollider.Bounds;
        // At most 20 colliders are reported per step. One that stays under the hull is reported
        // again at the next step, which is why BoatFinishLine switches its collider off first.
        int count = Physics.OverlapBox(hull.Center, hull.Extents, m_boatCollider.Transform.Rotation, m_overlapBuffer, LayerMask.All);
        for (int i = 0; i < count; i++)
            m_overlapBuffer[i].Get<IBoatTrigger>()?.OnBoatTrigger(this);
    }

    private void ReturnBoatToStart()
    {
        (m_boatStarted, m_speed) = (false, 0);
        m_boat.LocalPosition = m_boatInitialPosition;
        // Steering moves the hull and the camera apart from m_boat, so each needs its own reset.
        m_boatCollider.Transform.LocalPosition = m_boatCollider.Transform.LocalPosition with { X = 0 };
        m_camera.Transform.LocalPosition = m_camera.Transform.LocalPosition with { X = 0 };
    }
}
