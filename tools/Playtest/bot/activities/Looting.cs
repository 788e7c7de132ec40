/*
 * Each call of TryAct finds the wanted item nearest to the player and walks towards it, and
 * returns false when there is none. Between calls it remembers only the items it found no way to,
 * each with the place where it lay, so that IsWanted can pass over them.
 */
namespace Playtest;

/// <summary>Picks up the coins and bonus items that lie in sight.</summary>
internal sealed class Looting(Bot bot) : IActivity
{
    private const float SIGHT = 14;
    private const float MAGNET_SHARE = 0.9f;
    private const float GRAB_DISTANCE = 0.6f;

    private readonly Collider[] m_found = new Collider[64];
    private readonly Dictionary<Item, Vector3> m_outOfReach = [];

    public bool TryAct()
    {
        // The buffer is reused, so Take(count) below keeps out colliders left from an earlier
        // call. No more than 64 can be seen at once.
        int count = Physics.OverlapSphere(bot.Game.Player.Transform.Position, SIGHT, m_found, LayerMask.Of(Layers.ITEM));
        Item? nearest = m_found.Take(count).Select(collider => collider.Get<Item>()).OfType<Item>()
            .Where(IsWanted)
            .MinBy(item => bot.Walker.DistanceTo(item.Transform.Position));
        if (nearest == null)
        {
            return false;
        }
        float reach = nearest is CoinObject ? KeshLibCore.GameParameters.CoinMagnetDistance * MAGNET_SHARE : GRAB_DISTANCE;
        bot.Journal.Note($"pick up a {nearest.GetType().Name}");
        if (bot.Walker.Approach(nearest.Transform.Position, reach) == EWalk.NO_WAY)
        {
            // An item that later lies 0.6 or more from this place is wanted again.
            m_outOfReach[nearest] = nearest.Transform.Position;
        }
        return true;
    }

    private bool IsWanted(Item item) => item switch
    {
        _ when m_outOfReach.TryGetValue(item, out Vector3 place)
            && Vector3.Distance(place, item.Transform.Position) < GRAB_DISTANCE => false,
        CoinObject coin => !coin.IsGameOverCoin && !coin.Rigidbody.IsKinematic,
        SkinItemBonus => true,
        _ => bot.CanPayForRewards,
    };
}
