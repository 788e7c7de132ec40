/*
 * Runs one turn of fishing from cast to catch. StartFishing pauses a ride, faces the water, locks
 * movement and opens the spot's minigame once the cast is over. FinishFishing has the spot spawn
 * its creature, and ReleaseFish then lifts the locks. FishingSpot is set for just that span, and
 * tells ReleaseFish whether anything is left to undo.
 */
namespace Game;

public sealed partial class Character
{
    private const float CAST_SECONDS = 2;
    private const float FACE_WATER_SECONDS = 0.2f;
    private const float CAMERA_RETURN_SECONDS = 1;
    private const float LONGEST_HAUL_SECONDS = 3;

    /// <summary>How far the camera leans towards the water; the screen is narrow, so further sideways.</summary>
    private static readonly Vector3 s_fishingCameraReach = new(3, 0, 1);
    private static readonly int s_fishingStart = Animator.Hash("FishingStart");
    private static readonly int s_fishingEnd = Animator.Hash("FishingEnd");

    internal Transform m_fishSpawnPoint = null!;
    internal Transform m_fishFloat = null!;

    private Vector3 m_originalCameraLocalPos;
    private Routine? m_haulDeadline;

    /// <summary>The end of the line.</summary>
    public Transform FishSpawnPoint => m_fishSpawnPoint;

    public Transform FishFloat => m_fishFloat;

    public bool IsFishing { get; set; }

    public FishingSpot? FishingSpot { get; private set; }

    public void StartFishing(FishingSpot spot)
    {
        InterruptRide();
        m_fishFloat.LocalPosition = Vector3.Zero;
        Vector3 toWater = spot.Transform.Forward.WithY(0);
        m_characterVisual.TweenRotation(Rotations.Look(toWater), FACE_WATER_SECONDS);
        // The camera is moved by its local position, so the direction is made local first and then
        // scaled axis by axis: (0.6, 0, 0.8) becomes a lean of (1.8, 0, 0.8).
        Vector3 lean = Transform.InverseTransformDirection(toWater) * s_fishingCameraReach;
        m_camera.Transform.TweenLocalPosition(m_originalCameraLocalPos + lean, CAST_SECONDS);

        (IsFishing, FishingSpot, PreventFight, CanTame) = (true, spot, true, false);
        // The spot is the token, so ReleaseFish has to hand back the same one.
        SetPreventMove(true, spot);
        m_animator.Play(s_fishingStart);
        this.InvokeAfter(CAST_SECONDS, spot.EnterMinigame);
    }

    /// <summary>
    /// Call it only between StartFishing and ReleaseFish, while FishingSpot is set.
    /// </summary>
    public void FinishFishing()
    {
        m_camera.Transform.TweenLocalPosition(m_originalCameraLocalPos, CAMERA_RETURN_SECONDS);
        m_animator.SetTrigger(s_fishingEnd);
        FishingSpot!.SpawnMob();

        // The haul's own event sets the player free; this does if another animation cuts the haul short.
        m_haulDeadline = this.InvokeAfter(LONGEST_HAUL_SECONDS, ReleaseFish);
    }

    public void ReleaseFish()
    {
        // The haul's event and the deadline can both lead here; whichever comes second finds no
        // spot and leaves.
        if (FishingSpot is not { } spot)
            return;

        ResumeRide();
        (PreventFight, CanTame) = (false, true);
        SetPreventMove(false, spot);
        spot.ReleaseFish();
        (IsFishing, FishingSpot) = (false, null);
        // Left running, the deadline could cut short a new turn begun within its three seconds.
        m_haulDeadline?.Stop();
    }
}
