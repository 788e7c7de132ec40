/*
 * Moves the player by joystick and keeps track of the ground underfoot. Move turns the input into
 * a direction and a speed each frame, unless some owner holds a token in m_preventMove. Ground
 * contacts reach OnControllerHit, which looks up the section now and then, and StandOn tells the
 * islands of arrivals and departures. CatchFall sends a player who has dropped below the map back
 * to the saved spawn.
 */
namespace Game;

public sealed partial class Character
{
    private const float ACCELERATION = 40;
    private const float BRAKING = 60;
    private const float FALL_HEIGHT = -10;
    private const float SECTION_CHECK_SECONDS = 0.5f;

    private static readonly int s_speed = Animator.Hash("Speed");

    /// <summary>
    /// Fishing, taming and defeat each add a token of their own, so the end of one does not free a
    /// player whom another still holds.
    /// </summary>
    private readonly TokenStack m_preventMove = new();
    private Camera m_camera = null!;
    private CharacterController m_controller = null!;
    private VirtualJoystick m_joystick = null!;
    private Vector3 m_velocity;
    /// <summary>
    /// Kept after the joystick is let go, so that the player brakes along the last direction.
    /// </summary>
    private Vector2 m_lastInput;
    private float m_speed;
    private float m_sectionRefreshTimer;

    public float Speed => m_speed;

    /// <summary>The speed that the player, and the team behind, work up to.</summary>
    public float TargetSpeed => IsBiking ? KeshLibCore.GameParameters.BikeSpeed : KeshLibCore.GameParameters.CharacterSpeed;

    public bool IsMovementLocked => m_preventMove.HasToken;

    /// <summary>Whoever holds the player still.</summary>
    public IReadOnlyList<object> MovementLocks => m_preventMove.Tokens;

    public Section? CurrentSection { get; set; }

    public Island? LastValidIsland { get; set; }

    /// <summary>
    /// Pass the same owner to lock and to unlock. A repeated lock or an unmatched unlock changes
    /// nothing and logs an error.
    /// </summary>
    public void SetPreventMove(bool preventMove, object owner)
    {
        if (preventMove)
            m_preventMove.AddToken(owner);
        else
            m_preventMove.RemoveToken(owner);
    }

    public void ReleaseMovementInput(bool resetSpeed)
    {
        m_joystick.ReleaseJoystick();
        if (resetSpeed)
            m_speed = 0;
    }

    protected override void OnControllerHit(Collider other)
    {
        // Only the ground counts down: a wall that the player leans on must not use up every check.
        if (other.SceneObject.Layer != Layers.GROUND)
            return;

        m_sectionRefreshTimer -= Time.UnscaledDelta;
        if (m_sectionRefreshTimer >= 0)
            return;

        m_sectionRefreshTimer = SECTION_CHECK_SECONDS;
        // Climbs from the collider that was hit, and the nearest tagged piece wins. The topmost
        // object has no parent and is not tested.
        for (Transform piece = other.Transform; piece.Parent != null; piece = piece.Parent)
        {
            if (piece.SceneObject.Tag == Tags.SECTION)
            {
                StandOn(piece.Get<Section>());
                return;
            }
        }

        StandOn(null);
    }

    private void OnMovementLockChanged(bool isLocked)
    {
        m_joystick.Enabled = !isLocked;
        if (isLocked)
            ReleaseMovementInput(resetSpeed: true);
    }

    private void Move()
    {
        // Gravity is added on every frame, so without this a player who walks off a ledge would
        // drop at the speed gathered while standing.
        if (m_controller.IsGrounded && m_velocity.Y < 0)
            m_velocity.Y = 0;

        if (VirtualJoystick.HasJoystickInput && !m_preventMove.HasToken && !CameraCheat.ShouldPan)
        {
            // Taken from the camera's view, so that up on the stick leads away from the camera.
            // Normalising drops the strength of the push: it sets the direction only.
            m_lastInput = m_camera.Transform.TransformDirection(VirtualJoystick.JoyStickInput.OnGround()).XZ().Normalized();
            // From rest, a target speed of 6 is reached in 6 / 40 = 0.15 seconds; braking from it
            // takes 6 / 60 = 0.1.
            m_speed = Maths.MoveTowards(m_speed, TargetSpeed, ACCELERATION * Time.Delta);
            m_characterVisual.Forward = m_lastInput.OnGround();
        }
        else
        {
            m_speed = Maths.MoveTowards(m_speed, 0, BRAKING * Time.Delta);
        }

        Vector2 groundVelocity = m_lastInput * m_speed;
        m_velocity = groundVelocity.OnGround(m_velocity.Y + Physics.Gravity.Y * Time.Delta);
        m_controller.Move(m_velocity * Time.Delta);
        if (!ArenaManager.IsRunning)
            m_animator.SetFloat(s_speed, TargetSpeed > 0 ? Maths.Clamp01(groundVelocity.Length() / TargetSpeed) : 0);
    }

    private void StandOn(Section? section)
    {
        // CurrentSection changes only at the end, so the callbacks below still see the old one.
        // Going from island A to B enters B first and then leaves A; a new section of the same
        // island calls neither.
        Island? previous = CurrentSection?.Island;
        if (section?.Island is { } island)
        {
            LastValidIsland = island;
            if (island != previous)
            {
                KeshLibCore.Get<AmbianceChanger>().OnEnterIsland(island);
                KeshLibCore.Get<QuestManager>().OnEnterIsland(island);
                island.OnEnterIsland();
            }
        }

        // Also on stepping onto grounds that belong to no island, such as the harbour.
        if (section?.Island != previous)
            previous?.OnExitIsland();

        CurrentSection = section;
    }

    private void CatchFall()
    {
        Vector3 position = Transform.Position;
        // Waiting while a transition shows keeps a long fall from logging and asking for a
        // teleport on every frame.
        if (position.Y >= FALL_HEIGHT || Transitions.IsVisible)
            return;

        Log.Error($"Player fell under the map at {Maths.RoundToInt(position.X)} {Maths.RoundToInt(position.Z)}");
        RequestTeleportToSavedSpawn();
    }
}
