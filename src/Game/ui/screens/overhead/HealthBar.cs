/*
 * Shows one creature's health, level and side, and decides when the bar is visible at all. Refresh
 * writes the fill, colours and visibility from the creature's current state; fight, healing and
 * arena events call it, and OnFrame does so when the health has changed without one. OnStart picks
 * the sprites and subscribes, and OnDestroy unsubscribes. Both depend on m_pack, which stays null
 * for a creature without a pack, whose bar is switched off.
 */
using System.Globalization;

namespace Game;

/// <summary>The health bar and level badge over a creature.</summary>
public sealed partial class HealthBar : Component
{
    /// <summary>Levels stay hidden until the player has beaten this many species.</summary>
    private const int SPECIES_BEFORE_LEVELS = 2;

    internal Mob m_ownerMob = null!;
    internal Color m_allyColor;
    internal Color m_enemyColor;
    internal Color m_allyBackgroundColor;
    internal Color m_enemyBackgroundColor;
    internal Image m_barImage = null!;
    internal Image m_overlayImage = null!;
    internal Label m_levelText = null!;
    internal Image m_barForeground = null!;
    internal Image m_barEmptyBackground = null!;
    internal Image m_levelBackground = null!;
    internal Sprite[] m_barBackgroundSprites = [];
    internal Sprite?[] m_overlaySprites = [];
    internal Transform m_bossFace = null!;
    internal float m_bossFaceScale = 1;

    /// <summary>
    /// Health as of the last Refresh, which OnFrame compares with the current value to notice a
    /// change.
    /// </summary>
    private float m_lastLife = -1;
    /// <summary>
    /// The pack found in OnStart, kept so that OnDestroy unsubscribes from that same pack whatever
    /// the creature's Pack is by then.
    /// </summary>
    private MobPack? m_pack;

    private bool IsAlly => m_ownerMob.IsInCharacterPack;

    public void Refresh()
    {
        // The fill is the share of full health: 30 points out of 120 give 0.25.
        m_barForeground.FillAmount = Maths.InverseLerp(0, m_ownerMob.MaxHitPoint, m_ownerMob.HealthPoint);
        // IsAlly is asked anew on each refresh, so a creature that changes sides gets its new
        // colours with the next one.
        m_levelBackground.Color = m_barForeground.Color = IsAlly ? m_allyColor : m_enemyColor;
        m_barEmptyBackground.Color = IsAlly ? m_allyBackgroundColor : m_enemyBackgroundColor;
        m_lastLife = m_ownerMob.HealthPoint;
        m_barImage.SceneObject.SetActive(ShouldShow());
        if (ArenaManager.IsRunning)
            RefreshArenaFigures();
    }

    public void OnDeath() => SceneObject.SetActive(false);

    public void OnVictory()
    {
        // One fight can beat two new species, so the count need not pass through the threshold itself.
        if (!m_levelBackground.SceneObject.ActiveSelf)
            SetupLevelText();
    }

    public void SetupLevelText()
    {
        // With one beaten species the badge stays hidden, with two it appears. The text is written
        // either way, so it is ready when the badge shows.
        m_levelBackground.SceneObject.SetActive(KeshLibCore.SaveData.BeatenMobsCount.Count >= SPECIES_BEFORE_LEVELS);
        RefreshLevelText();
    }

    public void RefreshLevelText() => m_levelText.Text = Digits((int)m_ownerMob.MobData.PowerPoint);

    protected override void OnStart()
    {
        m_pack = m_ownerMob.Pack;
        if (m_pack == null)
        {
            m_barImage.SceneObject.SetActive(false);
            // Disabling the component stops OnFrame, and the null pack makes OnDestroy return
            // before it touches subscriptions that were never made.
            Enabled = false;
            return;
        }

        m_pack.OnFightStart.Add(Refresh);
        m_pack.OnFightEnd.Add(Refresh);
        m_ownerMob.OnDeath += OnDeath;
        if (IsAlly)
        {
            var player = KeshLibCore.Get<Character>();
            m_pack.OnVictory.Add(OnVictory);
            m_ownerMob.OnLevelChanged += RefreshLevelText;
            player.OnStartHealing += Refresh;
            player.OnStopHealing += Refresh;
        }

        int tier = (int)m_ownerMob.HealthBarTier;
        m_barImage.Sprite = m_barBackgroundSprites[tier];
        m_overlayImage.Sprite = m_overlaySprites[tier];
        // A tier may have no overlay sprite; the image is then disabled rather than drawn without
        // one.
        m_overlayImage.Enabled = m_overlaySprites[tier] != null;

        SetUpArenaLooks();
        if (m_ownerMob.IsBoss)
        {
            // Multiplies the scale instead of assigning it, so it must come after SetUpArenaLooks,
            // which leaves a boss's scale alone.
            Transform.LocalScale *= KeshLibCore.GameParameters.BossScale;
            m_bossFace.LocalScale *= m_bossFaceScale;
        }

        SetupLevelText();
        Refresh();
    }

    protected override void OnFrame()
    {
        if (m_arenaStatsPanel.ActiveSelf)
            FollowInArena();
        // Refresh stores the health it has shown, so a change costs one refresh and not one in
        // every frame.
        if (m_ownerMob.HealthPoint != m_lastLife)
            Refresh();
    }

    protected override void OnDestroy()
    {
        if (m_pack == null)
            return;

        var player = KeshLibCore.Get<Character>();
        m_pack.OnFightStart.Remove(Refresh);
        m_pack.OnFightEnd.Remove(Refresh);
        m_pack.OnVictory.Remove(OnVictory);
        player.OnStartHealing -= Refresh;
        player.OnStopHealing -= Refresh;
        LeaveArenaEvents();
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The order of the cases matters: death and stun hide the bar even in the arena, and a fight
    /// shows it even at full health. An ally's bar also shows while the arena runs or the player
    /// heals. Otherwise only a hurt creature has one: 80 of 100 points shows it, 100 of 100 does
    /// not.
    /// </summary>
    private bool ShouldShow() => m_ownerMob.Behaviour switch
    {
        EMobBehaviour.DEATH or EMobBehaviour.STUN => false,
        EMobBehaviour.FIGHT => true,
        _ when IsAlly && (ArenaManager.IsRunning || KeshLibCore.Get<Character>().IsHealing) => true,
        _ => m_ownerMob.HealthPoint < m_ownerMob.MaxHitPoint,
    };
}
