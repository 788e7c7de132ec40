/*
 * Drops a chest, a piggy bank and a hat in one game, then takes the chest and the bank in turn,
 * capturing each stage. The hat is never picked up here.
 */
namespace Playtest;

/// <summary>The chest, the piggy bank and a dropped hat: on the ground, on offer and taken.</summary>
internal sealed class BonusShots : IShotSet
{
    public string Prefix => "bonus";

    public void Take(Studio studio)
    {
        using var game = TestGame.OnMeadow(team: ["Fox", "Duck"], setup: studio.Setup());
        var chest = game.DropBonus<ChestItem>();
        var piggyBank = game.DropBonus<PiggyBank>(distance: 7);
        KeshLibCore.Get<BonusItemManager>().DropSkin(Hats.Get("Witch"), game.Player.Transform.Position + Vector3.UnitZ * 12);
        game.Run(2);
        studio.Capture("items");

        game.PickUp(chest, BonusViews.CHEST);
        game.Run(0.2f);
        studio.Capture("chest");
        game.TapButton("Take");
        game.RunUntilHidden(BonusViews.CHEST);
        // Steps aside after taking the chest, before the opened one is captured.
        game.Steer(-Vector2.UnitX, 0.4f);
        game.Run(0.3f);
        studio.Capture("chest-open");

        game.PickUp(piggyBank, BonusViews.PIGGY_BANK);
        studio.Capture("piggy-bank");
        game.TapButton("Take");
        // Lets the piggy bank's timer run for 9 s before its picture.
        game.Run(9);
        studio.Capture("piggy-bank-timer");
    }
}
