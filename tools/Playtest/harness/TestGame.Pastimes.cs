namespace Playtest;

public sealed partial class TestGame
{
    /// <summary>Taps the crate on screen until its hat can be worn.</summary>
    public void BreakCrate()
    {
        RunUntilShown(NewHatViews.CRATE);
        TapUntil(() => FindButton("Wear") != null, tapsPerSecond: 8);
    }

    /// <summary>From the fishing prompt to the bite.</summary>
    public FishingSpot CastLine()
    {
        TapButton("Fish");
        RunUntil(() => Player.FishingSpot is { IsBiting: true }, 15);
        return Player.FishingSpot!;
    }

    /// <summary>From the bite until the catch stands ashore.</summary>
    public void ReelIn()
    {
        TapUntil(() => !IsViewVisible(FishingScene.VIEW), tapsPerSecond: 5);
        RunUntil(() => !Player.IsFishing, 5);
    }

    /// <summary>Lays a bonus item of the drop table down north of the player.</summary>
    public T DropBonus<T>(float distance = 3) where T : BonusItem =>
        KeshLibCore.GameParameters.BonusItemsDropProbability.Value.Items.First(item => item.Get<T>() != null)
            .Copy(Player.Transform.Position + Vector3.UnitZ * distance, Quaternion.Identity).Require<T>();

    /// <summary>Steers to an item until it has opened its view.</summary>
    public void PickUp(Item item, string view)
    {
        for (int step = 0; step < 100 && !IsViewVisible(view) && item.IsAlive; step++)
            Steer((item.Transform.Position - Player.Transform.Position).XZ(), 0.1f);
        RunUntilShown(view, 2);
    }

    public void TapUntil(Func<bool> done, float tapsPerSecond, float seconds = 30)
    {
        for (int taps = 0; !done(); taps++)
        {
            if (taps > tapsPerSecond * seconds)
                throw new PlaytestException($"{seconds} seconds of tapping led nowhere.");
            Tap(Screen.Size / 2);
            Run(1 / tapsPerSecond - 2 * FRAME_SECONDS);
        }
    }
}
