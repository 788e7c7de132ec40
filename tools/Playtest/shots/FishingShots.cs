/*
 * Plays one fishing trip through in a single game, so each picture depends on the steps before it.
 * Fixed runs cover the stretches of known length, while the bite, the meter and the end of the
 * fishing view are waited for by their state.
 */
namespace Playtest;

/// <summary>A fishing trip on the first island, from the prompt to the fight, and its tall grass.</summary>
internal sealed class FishingShots : IShotSet
{
    public string Prefix => "fishing";

    public void Take(Studio studio)
    {
        using var game =
            TestGame.OnIsland("Island_1", setup: studio.Setup() with { Parameters = new() { ["StartFightDistance"] = 0f } });
        // A lazy query: each First below goes through the islands again, and throws if nothing of
        // that kind is there.
        var things = game.World.Sites.SelectMany(island => island.Things);
        Hats.Get("Witch").UseContext();
        game.Player.TeleportTo(things.First(thing => thing.Entry.Kind == "grass").Position);
        game.Run(1.5f);
        studio.Capture("grass");

        Transform spot = things.First(thing => thing.Entry.Kind == "fishing").Root.Transform;
        game.Player.TeleportTo(spot.Position - spot.Forward);
        game.Run(1.5f);
        studio.Capture("prompt");
        game.TapButton("Fish");
        game.Run(1.7f);
        studio.Capture("cast");
        game.Run(2.1f);
        studio.Capture("close-up");
        game.RunUntil(() => game.Player.FishingSpot!.IsBiting);
        game.Run(0.5f);
        studio.Capture("bite");
        // Stops tapping once the meter passes 0.5, to picture the struggle under way; the next
        // TapUntil carries on from there.
        game.TapUntil(() => game.Player.FishingSpot!.Meter > 0.5f, tapsPerSecond: 5);
        studio.Capture("reeling");
        game.TapUntil(() => !game.IsViewVisible(FishingScene.VIEW), tapsPerSecond: 5);
        game.Run(1.15f);
        studio.Capture("haul");
        game.Run(1.3f);
        game.Tap(Screen.Size / 2);
        game.Run(1);
        studio.Capture("fight");
    }
}
