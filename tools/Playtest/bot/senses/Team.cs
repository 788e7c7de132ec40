namespace Playtest;

/// <summary>The bot's judgement of its team.</summary>
internal static class Team
{
    /// <summary>A newcomer must be this much better to be worth a swap.</summary>
    private const float SWAP_MARGIN = 1.05f;

    /// <summary>From 0 to 1. A fallen creature counts as having none.</summary>
    public static float Health => Members.Count == 0 ? 1
        : Player.Mobpack.Mobs.Sum(mob => mob.MaxHitPoint > 0 ? mob.HealthPoint / mob.MaxHitPoint : 1) / Members.Count;

    /// <summary>The member to give up for a newcomer. Where health is shown, one that is down cannot be chosen.</summary>
    public static MobData? Weakest(bool standingOnly = false) =>
        Members.Where(record => !standingOnly || Player.Mobpack.FindMob(record) != null).MinBy(Rating);

    /// <summary>The best creature of the zoo, if the team would be the better for it.</summary>
    public static MobData? Recruit => !ArenaManager.IsRunning && KeshLibCore.SaveData.MobInZoo.MaxBy(Rating) is { } best
        && Rating(best) > 0 && (!Player.IsTeamFull || Outclasses(best, Weakest(standingOnly: true))) ? best : null;

    public static bool CanBuySlot => !SlotOffer.IsSoldOut && !ArenaManager.IsRunning && SlotOffer.Next is { IsOpen: true } offer
        && KeshLibCore.Inventory.GetMoney(KeshLibCore.MainCurrency) >= offer.Coins
        && KeshLibCore.SaveData.FTUEZooStep >= ZooStep.FINISHED;

    private static Character Player => KeshLibCore.Get<Character>();

    private static List<MobData> Members => KeshLibCore.SaveData.MobInPack;

    public static bool Outclasses(MobData newcomer, MobData? member) =>
        member != null && Rating(newcomer) > Rating(member) * SWAP_MARGIN;

    /// <summary>The damage that it deals before it falls. One that has yet to evolve is rated as what it will become.</summary>
    public static float Rating(MobData record)
    {
        if (KeshLibCore.Get<MobReferenceManager>().GetMobForId(record.Id)?.EvolveInto is { } next && !Atlas.IsOwned(next.ID))
        {
            record = next.CreateRecord(record.PowerPoint);
        }
        return Mob.ComputeGenericMaxHP(record) * Mob.ComputeGenericDPS(record);
    }
}
