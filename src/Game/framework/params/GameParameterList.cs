/*
 * Declares the tunable values as one readonly GameParameter field each, grouped by category
 * attributes. GameParametersManager lists these fields by reflection when it is created, resets
 * each to its default and lays stored overrides on top; before any value is set, a parameter reads
 * as default(T), so a flag declared true still reads false. The field name is the key for
 * overrides, commands and GameParameterReference, so renaming a field makes LoadOverrides drop its
 * stored override and leaves references to the old name unresolved. The order of declaration
 * matters too, because a field without an attribute joins the category above it.
 */
namespace Game;

/// <summary>Every tunable value with its code default. The shipped values are in settings/parameters.json.</summary>
public sealed class GameParameterList : GameParameterListBase
{
    /// <summary>
    /// The category runs on to the next attribute, here down to UnlockPlayerAttackZone. A field
    /// moved past that point changes its category.
    /// </summary>
    [ParameterCategory("Character")]
    public readonly GameParameter<bool> CharacterInstantRun = new(true);
    /// <summary>
    /// Whole numbers only: StartTeamSlots=4.5 is reported as a parse error.
    /// </summary>
    public readonly GameParameter<int> StartTeamSlots = new(4);
    public readonly GameParameter<int> MaxBuyableTeamSlots = new(4);
    /// <summary>
    /// Float text may use a point or a comma: CharacterSpeed=7,5 sets 7.5.
    /// </summary>
    public readonly GameParameter<float> CharacterSpeed = new(6f);
    public readonly GameParameter<float> BikeSpeed = new(12f);
    /// <summary>
    /// The default is written as 0.1, not 10, and neither the parser nor SetValue scales it, so an
    /// override must use the same form. The other percent parameters are also written as numbers
    /// below 1, such as 0.03 for AttackDamagePercentBoss.
    /// </summary>
    public readonly GameParameter<float> GameOverCoinLosePercent = new(0.1f);
    public readonly GameParameter<bool> GameOverResetPlayerPosition = new(true);
    public readonly GameParameter<bool> GameOverRequireRVToKeepPosition = new(false);
    public readonly GameParameter<bool> CollectionAlwaysAvailable = new(true);
    public readonly GameParameter<bool> EnablePlayerAttack = new(false);
    public readonly GameParameter<float> AttackDamagePercent = new(0.1f);
    public readonly GameParameter<float> AttackDamagePercentBoss = new(0.03f);
    /// <summary>
    /// Text is stored exactly as given, with no check that such a zone exists, so a mistyped name
    /// still counts as a successful parse.
    /// </summary>
    public readonly GameParameter<string> UnlockPlayerAttackZone = new("Z1-4");

    [ParameterCategory("Tame")]
    public readonly GameParameter<float> TameDistance = new(4f);
    /// <summary>
    /// A switch and its companion values are independent: setting this one leaves FastTameDuration
    /// as it is.
    /// </summary>
    public readonly GameParameter<bool> EnableFastTame = new(false);
    public readonly GameParameter<float> FastTameDuration = new(0.5f);

    /// <summary>
    /// The four weights add up to 100. An override replaces the whole array, not one entry, so a
    /// command lists all the weights, as in RarityWeights=[60;30;8;2]. After a reset, value and
    /// default are the same array object, so code that writes into its elements would change both.
    /// </summary>
    [ParameterCategory("Mob")]
    public readonly GameParameter<int[]> RarityWeights = new([65, 30, 4, 1]);
    public readonly GameParameter<float> MaxMobPowerPoint = new(100f);
    public readonly GameParameter<float> StarterMobPowerPoint = new(3f);
    public readonly GameParameter<float> BossScale = new(4f);
    public readonly GameParameter<float> BossHealthFactor = new(4f);
    public readonly GameParameter<float> BossAttackFactor = new(2f);
    public readonly GameParameter<float> BossAttackSpeedFactor = new(2f);
    public readonly GameParameter<float> BossCoinFactor = new(2f);
    public readonly GameParameter<float> BossExperienceFactor = new(3f);
    public readonly GameParameter<float> WildMobFullHealDuration = new(10f);
    public readonly GameParameter<bool> EnableTeamHealOvertime = new(false);
    public readonly GameParameter<float> TeamMobFullHealDuration = new(90f);
    /// <summary>
    /// The spelling of this name and of TeamMobRessurectTime is part of the key that commands and
    /// overrides use.
    /// </summary>
    public readonly GameParameter<bool> EnableTeamRessurectOverTime = new(false);
    public readonly GameParameter<float> TeamMobRessurectTime = new(90f);

    /// <summary>
    /// Start is below end in both pairs, 3 and 8 here and 5 and 10 for bosses. Setting a value does
    /// not check that order, so look at both when changing one.
    /// </summary>
    [ParameterCategory("Combat")]
    public readonly GameParameter<float> StartFightDistance = new(3f);
    public readonly GameParameter<float> EndFightDistance = new(8f);
    public readonly GameParameter<float> BossStartFightDistance = new(5f);
    public readonly GameParameter<float> BossEndFightDistance = new(10f);
    public readonly GameParameter<float> HitPointPlayerMultiplier = new(2f);
    public readonly GameParameter<float> AttackStrengthPlayerMultiplier = new(1.5f);
    public readonly GameParameter<float> AttackSpeedPlayerMultiplier = new(1f);
    public readonly GameParameter<float> WildMobRespawnSpeedFactor = new(1f);

    [ParameterCategory("Upgrade Factors")]
    public readonly GameParameter<float> BaseHitPoint = new(10f);
    public readonly GameParameter<float> HitPointPowerPointMultiplier = new(0.1f);
    public readonly GameParameter<float> BaseAttackStrength = new(2f);
    public readonly GameParameter<float> AttackStrengthPowerPointMultiplier = new(0.1f);
    /// <summary>
    /// KeyCurve is not in the parser table, so a command that names this parameter gets an
    /// unsupported type error. Nothing is passed to the constructor, so the default stays
    /// default(KeyCurve) until other code assigns one.
    /// </summary>
    public readonly GameParameter<KeyCurve> AttacksPerSecondCurve = new();
    public readonly GameParameter<float> MobExperiencePerLevelMultiplier = new(250f);

    [ParameterCategory("Heal zone")]
    public readonly GameParameter<float> PlayerFullHealDuration = new(1.5f);
    public readonly GameParameter<float> HealZoneMobRespawnTimeInterval = new(0.2f);

    [ParameterCategory("Coin")]
    public readonly GameParameter<float> CoinMagnetDistance = new(8f);
    public readonly GameParameter<float> TimeBeforeCoinCanBePickedUp = new(0.8f);
    public readonly GameParameter<float> TimeBeforeCoinDisappears = new(45f);
    /// <summary>
    /// With these defaults a silver coin is worth 10 copper and a gold coin 50, so one gold equals
    /// five silver. The three are set separately, and overriding one does not rescale the others.
    /// </summary>
    public readonly GameParameter<int> CopperCoinValue = new(1);
    public readonly GameParameter<int> SilverCoinValue = new(10);
    public readonly GameParameter<int> GoldCoinValue = new(50);

    [ParameterCategory("Bonus items")]
    public readonly GameParameter<float> TimeBeforeBonusItemCanBePickedUp = new(0.8f);
    public readonly GameParameter<float> TimeBeforeBonusItemDisappears = new(30f);
    public readonly GameParameter<float> TimeBetweenBonusItemDrops = new(60f);
    public readonly GameParameter<float> PiggyBankMoneyMultiplier = new(2f);
    public readonly GameParameter<float> PiggyBankDuration = new(20f);
    public readonly GameParameter<int> ChestValuePerMob = new(50);
    public readonly GameParameter<int> ChestValueBase = new(20);
    /// <summary>
    /// This type is outside the parser table too, so commands cannot set it. The default is a new
    /// pool rather than null, so readers have an object to work with after the reset.
    /// </summary>
    public readonly GameParameter<WeightedPool<SceneObject>> BonusItemsDropProbability = new(new WeightedPool<SceneObject>());

    /// <summary>
    /// These defaults are one-element arrays. A stored override of [0] equals the default by
    /// contents, so LoadOverrides removes it.
    /// </summary>
    [ParameterCategory("Upgrades")]
    public readonly GameParameter<int[]> MobsRequiredForNewTeamSlot = new([0]);
    public readonly GameParameter<int[]> MoneyRequiredForNewTeamSlot = new([0]);
    public readonly GameParameter<int[]> RVRequiredForNewTeamSlot = new([0]);

    /// <summary>
    /// This is an int, so 2.5 is refused, while the float durations take fractions.
    /// </summary>
    [ParameterCategory("Ads")]
    public readonly GameParameter<int> BikeDuration = new(2);
    public readonly GameParameter<bool> EnableBikeFreeTrial = new(true);
    /// <summary>
    /// This delay and the two below each have a partner ending in Max further down: 90 with 120,
    /// and 60 with 100 twice. Setting a value does not compare the partners, so check both when
    /// overriding one.
    /// </summary>
    public readonly GameParameter<float> InterstitialsDelay = new(90f);
    public readonly GameParameter<float> InterstitialsDelaySectionUnlock = new(60f);
    public readonly GameParameter<float> InterstitialsDelayTame = new(60f);
    public readonly GameParameter<float> HealRVTriggerPercentage = new(0.6f);
    public readonly GameParameter<bool> EnableAdaptativeIS = new(false);
    public readonly GameParameter<float> InterstitialsDelayMax = new(120f);
    public readonly GameParameter<float> InterstitialsDelaySectionUnlockMax = new(100f);
    public readonly GameParameter<float> InterstitialsDelayTameMax = new(100f);
    public readonly GameParameter<int> AdaptativeISMinRV = new(2);
    public readonly GameParameter<float> AdaptativeISPercentPerRV = new(0.1f);
    public readonly GameParameter<float> AdaptativeISNoRVTimeUntilLose = new(120f);
    public readonly GameParameter<float> AdaptativeISLosePercent = new(0.1f);

    [ParameterCategory("Misc")]
    public readonly GameParameter<float> GrassAnimaScaleMultiplier = new(0.2f);
    public readonly GameParameter<float> MapCameraZoom = new(200f);
    public readonly GameParameter<float> TeamPanelFlashHealthPercent = new(0.3f);
    public readonly GameParameter<float> SectionUnlockerPriceFactor = new(1f);
    public readonly GameParameter<bool> EnableBoatMinigame = new(true);
    public readonly GameParameter<float> EggHatchHours = new(12f);
    /// <summary>
    /// Read as hours, this is 5 seconds: 5 / 3600 = 0.0013888889. EggHatchHours is 12 by
    /// comparison.
    /// </summary>
    public readonly GameParameter<float> FirstEggHatchHours = new(0.0013888889f);
    public readonly GameParameter<bool> EnableRatingAfterBoat = new(false);
    public readonly GameParameter<bool> EnableRatingAfterEvolution = new(true);
    public readonly GameParameter<bool> EnableFishing = new(false);
    public readonly GameParameter<bool> RequireRVForFishing = new(true);
    public readonly GameParameter<bool> DisableRVOnFirstFishing = new(false);
    public readonly GameParameter<bool> EnableEggs = new(true);
    public readonly GameParameter<bool> EnableEggsRVSkipTime = new(false);
    public readonly GameParameter<bool> ShowDamage = new(false);
    public readonly GameParameter<bool> EnableQuests = new(false);
    public readonly GameParameter<bool> EnableDailyReward = new(false);
    public readonly GameParameter<bool> EnableMobStats = new(false);
    public readonly GameParameter<bool> EnableMusic = new(false);
    /// <summary>
    /// A semicolon ends a plain command value, so a link set by command must not contain one.
    /// </summary>
    public readonly GameParameter<string> InstagramURL = new("https://example.com/vivarix");
    public readonly GameParameter<bool> EnableShibaInu = new(true);

    [ParameterCategory("Network remainder")]
    public readonly GameParameter<bool> EnableNetworkReminder = new(false);
    public readonly GameParameter<int> NetworkReminderStartCooldown = new(120);
    public readonly GameParameter<int> NetworkReminderCooldown = new(240);
    public readonly GameParameter<int> NetworkReminderCooldownOnRV = new(43200);

    [ParameterCategory("Hub")]
    public readonly GameParameter<bool> EnableHUB = new(true);
    public readonly GameParameter<float> ZooIncomeMultiplier = new(1f);
    public readonly GameParameter<float> ZooUpgradePriceMultiplier = new(1f);
    public readonly GameParameter<int> IncomeCooldownHours = new(20);
    public readonly GameParameter<bool> EnableHUBIngameButton = new(false);

    [ParameterCategory("Arena")]
    public readonly GameParameter<bool> EnableArena = new(false);
    public readonly GameParameter<bool> AllowPlayerStatBonusInArena = new(false);
    public readonly GameParameter<float> ArenaReviveTimer = new(3f);
    public readonly GameParameter<float> AttackDamageFactorArena = new(0.5f);
    public readonly GameParameter<float> InterstitialsDelayArenaWin = new(30f);
    public readonly GameParameter<float> ArenaMobCoinRewardFactor = new(1f);
    public readonly GameParameter<float> ArenaTournamentRewardFactor = new(1f);
    public readonly GameParameter<float> ArenaEnemyLevelFactor = new(1f);
    public readonly GameParameter<string> ArenaUnlockIslandName = new("Island_3");
    public readonly GameParameter<bool> EnableArenaInIsland3Wild = new(false);
    public readonly GameParameter<bool> ShowArenaRewardBubble = new(false);
    public readonly GameParameter<bool> EnableRVTicket = new(false);

    [ParameterCategory("Notifications")]
    public readonly GameParameter<bool> EnableNotifications = new(true);
    /// <summary>
    /// Array elements are split at semicolons and each is read as a float, so a decimal comma works
    /// here too: [12,5;18] gives 12.5 and 18.
    /// </summary>
    public readonly GameParameter<float[]> NotificationSendTimes = new([12.5f]);
    public readonly GameParameter<bool> SendEggNotificationDirectly = new(true);
    public readonly GameParameter<bool> EnableZooIncomeNotification = new(false);

    [ParameterCategory("Skins")]
    public readonly GameParameter<bool> EnableSkins = new(false);
    /// <summary>
    /// The two prices run from 200 to 2000, and no order between them is checked when one is
    /// overridden.
    /// </summary>
    public readonly GameParameter<int> FirstSkinPrice = new(200);
    public readonly GameParameter<int> LastSkinPrice = new(2000);

    /// <summary>
    /// False is also default(bool), so resetting such a flag at start finds no change and raises no
    /// OnChanged. A subscriber has to read the first value itself.
    /// </summary>
    [ParameterCategory("CPI")]
    public readonly GameParameter<bool> DisableNewAndFTUE = new(false);
    public readonly GameParameter<bool> CanTameAlreadyCapturedMobs = new(false);
    public readonly GameParameter<bool> DisableNewMobPopup = new(false);
    public readonly GameParameter<bool> DisableTaming = new(false);
    public readonly GameParameter<bool> HideCharacter = new(false);
    public readonly GameParameter<bool> InstantaneousTame = new(false);
    public readonly GameParameter<bool> NewAnimalsDropCoins = new(false);
    public readonly GameParameter<bool> DisableZooFTUE = new(false);
    public readonly GameParameter<bool> DisableLevelUPFX = new(false);
    public readonly GameParameter<bool> DisableUI = new(false);
    public readonly GameParameter<bool> DisableJoystickUI = new(false);
    public readonly GameParameter<bool> DisableMobLimit = new(false);
    /// <summary>
    /// The channels are 255, 235 and 4 out of 255, so the command text #FFEB04 gives the same
    /// colour; the parser fills in the full alpha.
    /// </summary>
    public readonly GameParameter<Color> CharacterColor = new(new Color(1f, 0.92156863f, 0.015686275f, 1f));
    public readonly GameParameter<float> CharacterScale = new(0.75f);
    public readonly GameParameter<bool> DisableNaturalSpawn = new(false);
    public readonly GameParameter<float> MobScale = new(1f);

    [ParameterCategory("LiveOps")]
    public readonly GameParameter<bool> EnableMidGameIS = new(true);
    public readonly GameParameter<bool> EnableSectionUnlockRegularISTimer = new(false);
    public readonly GameParameter<bool> EnableTameRegularISTimer = new(false);
    public readonly GameParameter<bool> EnableSectionUnlockIS = new(true);
    public readonly GameParameter<bool> EnableTameIS = new(true);
    public readonly GameParameter<bool> EnableEnterIslandIS = new(false);
    public readonly GameParameter<bool> EnableVivadexExitIS = new(false);
    public readonly GameParameter<bool> EnableArenaExitIS = new(false);
    public readonly GameParameter<bool> EnableZooExitIS = new(false);
    /// <summary>
    /// This timer and the four ISTimer values below all default to 60 but are held separately, so
    /// changing them all takes five overrides.
    /// </summary>
    public readonly GameParameter<float> FirstISTimer = new(60f);
    public readonly GameParameter<float> ISTimerDZero = new(60f);
    public readonly GameParameter<float> ISTimerDOne = new(60f);
    public readonly GameParameter<float> ISTimerDTwo = new(60f);
    public readonly GameParameter<float> ISTimerAfterDTwo = new(60f);
    public readonly GameParameter<int> FreeBikeDuration = new(1);
    /// <summary>
    /// A parameter added below this one joins LiveOps unless it brings its own attribute.
    /// </summary>
    public readonly GameParameter<int> DailyRewardTicketGiven = new(0);
}
