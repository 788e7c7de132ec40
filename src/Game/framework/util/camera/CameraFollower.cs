/*
 * Eases its placement towards the followed object's position plus an offset, keeping the rotation
 * and field of view that the base class captured on enabling.
 */
namespace Game;

/// <summary>A camera placement that trails an object smoothly, at a fixed offset and angle.</summary>
public sealed class CameraFollower : CameraHandler
{
    internal Transform m_objectToFollow = null!;
    internal Vector3 m_positionOffset;
    internal float m_smoothTime = 0.2f;

    private Vector3 m_velocity;

    private Vector3 Goal => m_objectToFollow.Position + m_positionOffset;

    public override void EnableHandler()
    {
        base.EnableHandler();
        // Starts at the goal instead of at this object's own position, so enabling causes no
        // catch-up glide.
        Info = Info with { Position = Goal };
        m_velocity = Vector3.Zero;
    }

    public override void UpdateHandler() =>
        Info = Info with { Position = Maths.SmoothDamp(Info.Position, Goal, ref m_velocity, m_smoothTime, Time.Delta) };

    public override void DisableHandler()
    {
    }
}
