/*
 * Plays the side activities one at a time: the daily reward, fishing, quests and the wardrobe.
 * TryAct runs through them in a fixed order, and the first that returns true takes the moment.
 * Progress is read from the save and from the journal's Deeds, which event handlers and
 * UseWardrobe fill. The wardrobe's view is answered through the entry that the constructor puts
 * into Screens.Extra.
 */
namespace Playtest;

/// <summary>Goes out of its way for the pastimes, and watches the videos that they ask for.</summary>
internal sealed class Pastimes : IActivity
{
    private const string CHEST_CUE = "Chest_Open";
    private const float AT_THE_WATER = 1.5f;

    private readonly Bot m_bot;
    private readonly Questing m_questing;

    /// <summary>
    /// Writes into the bot's Screens, so those must exist before this is constructed.
    /// </summary>
    public Pastimes(Bot bot)
    {
        m_bot = bot;
        m_questing = new Questing(bot);
        bot.WatchesVideos = true;
        bot.Screens.Extra[SkinShopUI.VIEW_NAME] = UseWardrobe;
        KeshLibCore.Get<BonusItemManager>().OnPiggyBankEnabled += () => Deeds.Add(EDeed.RAN_PIGGY_BANK);
        // An opened chest is recognised by its sound cue alone.
        Audio.Played += (cue, _, _) =>
        {
            if (cue == CHEST_CUE)
            {
                Deeds.Add(EDeed.OPENED_CHEST);
            }
        };
    }

    /// <summary>The calendar's first day pays coins, and a later one gives a creature.</summary>
    public static bool HasClaimedCoinsAndCreature => KeshLibCore.SaveData.DailyRewardDay > 1 && Owns(EMobObtainType.DAILY_REWARD);

    public static bool HasTamedFish => Owns(EMobObtainType.FISHING);

    private TestGame Game => m_bot.Game;

    private HashSet<EDeed> Deeds => m_bot.Journal.Deeds;

    /// <summary>
    /// Turns false as soon as the deed is recorded, which ends both the visits and the buying.
    /// </summary>
    private bool WantsHat => !Deeds.Contains(EDeed.WORE_BOUGHT_HAT) && Game.Coins >= KeshLibCore.GameParameters.FirstSkinPrice;

    public bool TryAct()
    {
        // Cleared before any test, so even a call that returns false clears it.
        m_bot.Journal.IsRepeating = false;
        return Game.Save.FTUEArch && (ComeBackTomorrow() || Fish() || m_questing.TryAct() || VisitWardrobe());
    }

    private static bool Owns(EMobObtainType source) =>
        KeshLibCore.Get<Vivarix>().Vivadex.Keys.Any(id => TestGame.Species(id).ObtainType == source);

    private bool ComeBackTomorrow()
    {
        // A reward that is already available has to be claimed before the clock moves again, and
        // the team must be full first.
        if (HasClaimedCoinsAndCreature || Game.Calendar.IsRewardAvailable || !Game.Player.IsTeamFull)
        {
            return false;
        }
        m_bot.Journal.Note("move the clock on to the next daily reward");
        m_bot.Hands.Lift();
        Game.WaitForDailyReward();
        return true;
    }

    private bool Fish()
    {
        if (HasTamedFish || m_bot.Atlas.Here is not { } island
            || Atlas.OpenThings(island, "fishing").FirstOrDefault() is not { } spot)
        {
            return false;
        }
        // Fish is pressed only while fishing is the current interaction; until then the bot keeps
        // walking to the spot.
        return KeshLibCore.Get<InteractionScreen>().GetCurrentInteraction() == EInteractionType.FISH
            ? m_bot.Press(PromptView.NAME, "Fish")
            : m_bot.WalkTo(spot.Position, AT_THE_WATER, "go fishing");
    }

    private bool VisitWardrobe() => WantsHat && Game.Save.ZooVisitedCount > 0 && (Game.Hub.IsInHub
        ? m_bot.Voyage.EnterInHarbour(HarbourPlan.WARDROBE + Wardrobe.MAT, "visit the wardrobe")
        : m_bot.Voyage.GoToHarbour());

    private bool UseWardrobe(string view)
    {
        // The deed is recorded before the button is chosen: once a bought hat is worn, WantsHat is
        // false and the same call presses Close instead of BuyHat.
        if (KeshLibCore.EquippedSkins.GetCurrentSkin(SkinCategory.HAT) is { CanBeRandomUnlocked: true } hat
            && KeshLibCore.Inventory.HasItem(hat))
        {
            Deeds.Add(EDeed.WORE_BOUGHT_HAT);
        }
        return m_bot.Press(view, WantsHat ? "BuyHat" : "Close");
    }
}
