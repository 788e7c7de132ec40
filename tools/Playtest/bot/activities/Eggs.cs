/*
 * Sees one egg from nest to hatching, a step a turn, choosing the step afresh from the game's
 * state. An egg already hatching comes first, so no other is fetched meanwhile.
 */
namespace Playtest;

/// <summary>Takes the egg of an open nest, and hatches it when its time has come.</summary>
internal sealed class Eggs(Bot bot) : IActivity
{
    private const float BESIDE_THE_NEST = 2.2f;

    public bool TryAct()
    {
        if (!KeshLibCore.GameParameters.EnableEggs)
        {
            return false;
        }
        if (EggManager.IsHatching)
        {
            // False until the egg is ready, which lets the bot's later choices use the time.
            return EggManager.IsReady && bot.Press(null, "Egg");
        }
        if (bot.Atlas.Here is not { } island || Atlas.OpenThings(island, "nest").FirstOrDefault(HasEgg) is not { } nest)
        {
            return false;
        }
        bot.Journal.IsRepeating = false;
        return KeshLibCore.Get<InteractionScreen>().GetCurrentInteraction() == EInteractionType.EGG_COLLECT
            ? bot.Press(PromptView.NAME, "TakeEgg")
            : bot.WalkTo(nest.Position, BESIDE_THE_NEST, "fetch an egg");
    }

    private static bool HasEgg(Placement nest) => nest.Root.GetInChildren<EggNest>() is { HasEgg: true };
}
