namespace Playtest;

/// <summary>Picks up the coins and bonus items that lie in sight.</summary>
internal sealed class Looting(Bot bot) : IActivity
{
    private const float SIGHT = 14;
    private const float MAGNET_SHARE = 0.9f;
    private const float GRAB_DISTANCE = 0.6f;

    private readonly Collider[] m_found = new Collider[64];

    public bool TryAct()
    {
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
        return bot.Walker.Approach(nearest.Transform.Position, reach) != EWalk.NO_WAY;
    }

    private bool IsWanted(Item item) => item switch
    {
        CoinObject coin => !coin.IsGameOverCoin && !coin.Rigidbody.IsKinematic,
        SkinItemBonus => true,
        _ => bot.CanPayForRewards,
    };
}
