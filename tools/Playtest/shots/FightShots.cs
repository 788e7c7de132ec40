/*
 * Stages two fights on the meadow, each in a game of its own that Launch starts with the same team
 * and save. TakeTaming steers towards three foxes and follows the fight to its end, while TakeBoss
 * sets a bear in front of the player and pictures it after a fixed time.
 */
namespace Playtest;

/// <summary>A fight from the first blow to the taming, and a boss.</summary>
public sealed class FightShots : IShotSet
{
    private static readonly string[] s_team = ["Chick", "Dog", "Rabbit", "Hedgehog"];

    public string Prefix => "fight";

    public void Take(Studio studio)
    {
        TakeTaming(studio);
        TakeBoss(studio);
    }

    private static TestGame Launch(Studio studio) => TestGame.OnMeadow(s_team, power: 6, studio.Setup() with
    {
        Save = save => (save.BeatenMobsCount["Chick"], save.BeatenMobsCount["Dog"]) = (1, 1),
    });

    private static void TakeTaming(Studio studio)
    {
        using var game = Launch(studio);
        MobPack foxes = game.SpawnWild("Fox", distance: 9, power: 6, count: 3);
        game.Steer(Vector2.UnitY, 0.6f);
        studio.Capture("approach");

        game.Steer(Vector2.UnitY, 0.4f);
        // Waits for the first fox to lose health instead of a fixed time, so the picture follows
        // the first blow whenever it lands.
        game.RunUntil(() => foxes.Mobs.Exists(fox => fox.HealthPoint < fox.MaxHitPoint));
        game.Run(0.2f);
        studio.Capture("blows");

        game.RunUntil(() => !foxes.InFight);
        game.Run(0.9f);
        studio.Capture("taming");
    }

    private static void TakeBoss(Studio studio)
    {
        using var game = Launch(studio);
        MobPack bear = game.SpawnWild("Bear", distance: 4.9f, power: 16, isBoss: true);
        bear.UnlockedBossFight = true;
        game.Run(2.2f);
        studio.Capture("boss");
    }
}
