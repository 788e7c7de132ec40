/*
 * Picks spots for a creature to stroll to and starts the MOVE and LOOK_AT behaviours. The Find
 * methods draw random points and take the first one that is free of blockers; FindRandomSpot also
 * requires it to lie in the home range. MoveTo and LookAtDir bundle the goal with the follow-up
 * behaviour and callback, then go through StartBehaviour, which ends whatever was running.
 */
namespace Game;

public sealed partial class Mob
{
    private const float LOOK_AROUND_CHANCE = 0.6f;
    private const int STROLL_TRIES = 5;
    private const float STROLL_RANGE = 3;
    private const int ROAM_TRIES = 3;

    public void StartRandomBehaviour()
    {
        // A draw of 0.6 or more allows a stroll, so looking round is the commoner choice. The
        // search stands last because it costs physics queries, and a failed search also falls back
        // to looking round.
        if (Rng.Shared.Value >= LOOK_AROUND_CHANCE && !IsInCharacterPack
            && FindRandomSpot(STROLL_TRIES, STROLL_RANGE, out Vector3 spot))
            MoveTo(spot, EMobBehaviour.IDLE, null);
        else
            LookAtRandomDirection();
    }

    public void LookAtRandomDirection() =>
        LookAtDir(Rng.Shared.InsideUnitCircle().Normalized().OnGround(), EMobBehaviour.IDLE, null);

    public bool FindRandomSpot(int maxTry, float maxRangeFromAnchorPoint, out Vector3 goodPosition)
    {
        // Drawn over its place in the zoo: points round the creature seldom fall in a small place, and never once it strays.
        Vector3 anchor = ZooSpot?.Transform.Position ?? AnchorPosition;
        // In the zoo the spot's own radius replaces the caller's range.
        float range = ZooSpot?.Radius ?? maxRangeFromAnchorPoint;
        for (int i = 0; i < maxTry; i++)
        {
            goodPosition = anchor + Rng.Shared.InsideUnitCircle().OnGround() * range;
            if (IsInHomeRange(goodPosition) && IsFree(goodPosition))
                return true;
        }

        // Zero only fills the out parameter; the caller must go by the return value. A maxTry of 0
        // ends here at once.
        goodPosition = Vector3.Zero;
        return false;
    }

    public bool FindRandomSpotWithinBounds(int maxTry, Bounds bounds, out Vector3 goodPosition)
    {
        // Extents are half the size, so a box 10 wide gives offsets from -5 to 5. The height stays
        // that of the centre.
        Vector3 half = bounds.Extents;
        for (int i = 0; i < maxTry; i++)
        {
            goodPosition = bounds.Center + new Vector3(Rng.Shared.Range(-half.X, half.X), 0, Rng.Shared.Range(-half.Z, half.Z));
            if (IsFree(goodPosition))
                return true;
        }

        goodPosition = Vector3.Zero;
        return false;
    }

    public void MoveTo(Vector3 targetPosition, EMobBehaviour behaviourOnFinish, Action? onFinished) =>
        MoveTo(targetPosition, MaxSpeed, behaviourOnFinish, onFinished);

    public void MoveTo(Vector3 targetPosition, float speed, EMobBehaviour behaviourOnFinish, Action? onFinished) =>
        StartBehaviour(EMobBehaviour.MOVE, new MobMoveData(targetPosition, speed, behaviourOnFinish, onFinished));

    public void MoveToWithRandomness(Vector3 targetPosition, float randomRadius) =>
        MoveTo(FindRandomSpot(ROAM_TRIES, randomRadius, out Vector3 spot) ? spot : targetPosition, EMobBehaviour.IDLE, null);

    public void LookAtDir(Vector3 targetDir, EMobBehaviour behaviourOnFinish, Action? onFinished) =>
        StartBehaviour(EMobBehaviour.LOOK_AT, new MobLookAtData(targetDir, behaviourOnFinish, onFinished));

    private bool IsInHomeRange(Vector3 point)
    {
        // A pack takes precedence over a zoo spot, and a pack without a spawn area sets no limit.
        // A creature with neither has no home range, so FindRandomSpot fails for it.
        if (Pack != null)
            return Pack.SpawnArea?.ContainsPoint(point, MobRadius) ?? true;
        return ZooSpot != null && Vector2.Distance(point.XZ(), ZooSpot.Transform.Position.XZ()) < ZooSpot.m_radius;
    }

    private bool IsFree(Vector3 point)
    {
        LayerMask blockers = KeshLibCore.Get<MobPackManager>().AllPathfindBlocker;
        // The plain check counts any blocker, while a zoo creature needs the list of hits to tell
        // its own collider from others.
        if (!IsZooMob)
            return !Physics.CheckSphere(point, MobRadius, blockers);

        // Its own body covers most of its place.
        Collider[] found = CollisionHelper.NonAllocColliders;
        int count = Physics.OverlapSphere(point, MobRadius, found, blockers);
        // One hit is accepted only if it is this creature's collider; two or more mean that
        // something else is in the way.
        return count == 0 || (count == 1 && found[0] == m_collider);
    }
}
