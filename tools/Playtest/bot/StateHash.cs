using System.Security.Cryptography;
using System.Text;

namespace Playtest;

/// <summary>A short digest of where a game has got to. Two runs that went differently almost surely differ in it.</summary>
public static class StateHash
{
    private const int LENGTH = 16;

    public static string Of(TestGame game)
    {
        SaveDataMainV1 save = game.Save;
        IEnumerable<object> state =
        [
            Time.FrameCount, game.Player.Transform.Position, game.Coins, save.BattleEngaged, save.BoughtSlots,
            .. save.MobInPack.Concat(save.MobInZoo).Select(record => (record.Id, record.Experience)),
            .. save.UnlockedSectionsData.Select(record => (record.SectionId, record.GoldPayed)),
            .. KeshLibCore.Get<MobPackManager>().Packs.SelectMany(pack => pack.Mobs)
                .Select(mob => (mob.ID, mob.HealthPoint, mob.Transform.Position)),
        ];
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join(';', state))))[..LENGTH];
    }
}
