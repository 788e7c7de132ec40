namespace Game;

/// <summary>One state of a creature. While it is current it owns the creature's movement, facing and animation.</summary>
public abstract class MobBehaviourBase(Mob mob)
{
    /// <summary>A walker this close to its goal has arrived.</summary>
    protected const float ARRIVAL_DISTANCE = 0.01f;

    private const float FACING_RATE = 4;
    private const float NO_DIRECTION_SQR = 1e-10f;

    protected readonly Mob mob = mob;

    public abstract void OnBehaviourStart(object? data);

    public virtual void OnBehaviourEnd() { }

    public virtual void FrameUpdate() { }

    public virtual void PhysicsUpdate() { }

    public virtual void OnMobDestroyed() { }

    /// <summary>For tools: nothing calls it during play.</summary>
    public virtual void DrawDebugShapes() { }

    protected void FaceWalkingDirection(Vector3 direction)
    {
        if (direction.LengthSquared() >= NO_DIRECTION_SQR)
        {
            Transform pivot = mob.RendererTransform;
            pivot.Rotation = Rotations.Slerp(pivot.Rotation, Rotations.Look(direction), Time.Delta * FACING_RATE);
        }

        mob.Animator.UpdateMobSpeed(mob.CurrentSpeed);
    }

    protected void StepTowards(Vector3 target) =>
        mob.Rigidbody.MovePosition(Maths.MoveTowards(mob.Rigidbody.Position, target, mob.CurrentSpeed * Time.Delta));

    protected void Halt()
    {
        mob.CurrentSpeed = 0;
        mob.Animator.UpdateMobSpeed(0);
    }

    protected void FadeTo(int animation) => mob.Animator.CrossFadeAnimation(animation, MobAnimator.FADE);

    protected static void ReturnSpot(ref SphereCollider? spot)
    {
        if (spot != null)
            KeshLibCore.Get<MobPackManager>().ReturnSpot(spot);
        spot = null;
    }
}
