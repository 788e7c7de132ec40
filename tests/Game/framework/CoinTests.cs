/*
 * Drops copies of a coin template onto a player and follows the sounds, the wallet and the coins
 * left in the scene. One coin is made before play starts and has to stay untouched, while the
 * later ones are collected.
 */
namespace Tests;

public sealed class CoinTests
{
    [Fact]
    public void Coins_are_collected_only_in_play_and_climb_the_scale()
    {
        using var game = TestGame.LaunchBare();
        var notes = new List<int>();
        // Turns pitch back into semitones, with pitch 1 written as 4. A note of 2 is thus two
        // semitones lower, a pitch of about 0.89.
        Audio.Played += (_, _, pitch) => notes.Add((int)MathF.Round(MathF.Log2(pitch) * 12) + 4);
        var player = new SceneObject("Player") { Tag = Tags.PLAYER };
        player.Add(new CharacterController());
        SceneObject template = SceneObject.Template("Coin");
        template.Add(new SphereCollider { IsTrigger = true });
        Coin coin = template.Add(new Coin
        {
            m_currency = KeshLibCore.MainCurrency,
            m_coinSound = "Get_Coin",
            m_coinFX = Effects.Template("coin_pickup"),
        });

        Coin early = coin.Copy();
        game.Run(seconds: 0.5f);
        KeshLibCore.GameManager.SetState(KEGameState.INGAME);
        game.RunUntil(() => KeshLibCore.GameManager.State == KEGameState.INGAME);
        for (int i = 0; i < 12; i++)
        {
            coin.Copy();
            game.Run(seconds: 0.2f);
        }

        game.Run(seconds: 0.6f);
        coin.Copy();
        coin.Copy();
        game.Run(seconds: 0.2f);

        // Twelve coins in quick succession climb from 2 and stop at 12, which is why 12 appears
        // twice. The longer pause starts the scale again at 2, and two coins taken together sound
        // once: 14 coins, 13 notes.
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 12, 2], notes);
        Assert.Equal(14, KeshLibCore.Inventory.GetMoney(KeshLibCore.MainCurrency));
        Assert.Same(early, Assert.Single(Scene.FindAll<Coin>()));
    }
}
