namespace Playtest;

/// <summary>Takes a hurt team to the nearest heal zone and keeps it there until it is whole.</summary>
internal sealed class Healing(Bot bot) : IActivity
{
    public const float WHOLE = 0.99f;

    private const float HURT = 0.55f;

    /// <summary>With a zone this near, even a scratch is worth the steps.</summary>
    private const float CLOSE_BY = 8;
    private const float SCRATCHED = 0.8f;
    private const float ON_THE_PAD = 1.2f;

    private bool m_isUnderWay;

    public static bool GoAndHeal(Bot bot) =>
        NearestZone(bot) is { } zone && bot.WalkTo(zone.Position, ON_THE_PAD, "heal the team");

    public bool TryAct()
    {
        float health = Team.Health;
        m_isUnderWay = health < WHOLE && (m_isUnderWay || health < HURT
            || (health < SCRATCHED && NearestZone(bot) is { } zone && bot.Walker.DistanceTo(zone.Position) < CLOSE_BY));
        return (m_isUnderWay || !bot.Game.Save.FTUEHealZone) && GoAndHeal(bot);
    }

    private static Placement? NearestZone(Bot bot) => bot.Atlas.Here is { } island
        ? Atlas.OpenThings(island, "heal").MinBy(zone => bot.Walker.DistanceTo(zone.Position))
        : null;
}
