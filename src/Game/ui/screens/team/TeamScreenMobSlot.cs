namespace Game;

/// <summary>A species' card on the team screen: in colour once it is owned, a silhouette until then.</summary>
public sealed partial class TeamScreenMobSlot : CreatureStatsDisplay
{
    private const string UNKNOWN_NAME = "???";

    internal UI3DImage m_ui3DImage = null!;
    internal Image m_background = null!;
    internal Image m_lockImage = null!;
    internal Image m_levelPanel = null!;
    internal Image m_outline = null!;
    internal Image m_rarityOutline = null!;
    internal Image m_deathIcon = null!;

    /// <summary>Stands in for the portrait of a team member that is down.</summary>
    internal Image m_absentImage = null!;
    internal Label m_nameText = null!;

    /// <summary>Indexed by <see cref="EHealthBarTier"/>.</summary>
    internal Sprite?[] m_raritySprites = [];
    internal ParticleSystem m_bossFX = null!;
    internal Transform m_bossFXAnchor = null!;

    private ParticleSystem? m_bossEffect;
    private Color m_fullHealthColor;

    [RunTime] public Mob Mob { get; private set; } = null!;

    public UI3DImage UI3DImage => m_ui3DImage;

    public bool IsOwned => Record != null;

    [RunTime] public bool IsTeamSlot { get; internal set; }

    private static TeamScreen Owner => KeshLibCore.Get<TeamScreen>();

    /// <summary>Where a species is owned twice, a team slot stands for the one in the team.</summary>
    private MobData? Record => (IsTeamSlot ? KeshLibCore.SaveData.MobInPack.Find(record => record.Id == Mob.ID) : null)
        ?? KeshLibCore.Get<Vivarix>().Vivadex.GetValueOrDefault(Mob.ID);

    private bool IsDown => IsTeamSlot && Owner.DisplayHealthStatus && GetTeamMob(Mob.ID) == null;

    public static Mob? GetTeamMob(string id) => KeshLibCore.Get<Character>().Mobpack.Mobs.FirstOrDefault(mob => mob.ID == id);

    public static bool IsArenaMobDead(string id) =>
        ArenaManager.IsRunning && KeshLibCore.Get<ArenaManager>().DeadMobs.Any(record => record.Id == id);

    public void Init(Mob mob)
    {
        Mob = mob;
        SceneObject.Name = mob.ID;
        if (mob.HealthBarTier >= EHealthBarTier.BOSS_TIER_1)
        {
            m_bossEffect = m_bossFX.Copy(m_bossFXAnchor);
        }

        OnShow();
    }

    public void UpdateRender() => m_ui3DImage.SetCachedTexture(Portraits.Of(Mob.ID)!);

    public void Refresh()
    {
        MobData? record = Record;
        bool isOwned = record != null;
        bool isDeadInArena = !IsTeamSlot && IsArenaMobDead(Mob.ID);
        UpdateRender();
        m_deathIcon.Enabled = isDeadInArena;
        m_absentImage.Enabled = IsDown;
        m_ui3DImage.RawImage.Color = (isOwned ? Color.White : Color.Black).WithAlpha(isDeadInArena || IsDown ? 0 : 1);
        m_nameText.Text = isOwned ? Portraits.NameOf(Mob.ID) : UNKNOWN_NAME;
        m_levelPanel.SceneObject.SetActive(isOwned);
        m_background.Enabled = isOwned;
        m_lockImage.Enabled = !isOwned;
        m_rarityOutline.Sprite = m_raritySprites[(int)Mob.HealthBarTier];
        m_rarityOutline.Enabled = m_rarityOutline.Sprite != null;
        if (isOwned)
        {
            m_bossEffect?.Play();
        }
        else
        {
            m_bossEffect?.Stop(EParticleStop.CLEAR);
        }

        m_healthText.Color = m_fullHealthColor;
        if (ShowStats(record) && IsTeamSlot)
        {
            ShowCurrentHealth();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_fullHealthColor = m_healthText.Color;
        m_choseAnimation = Require<UIAnimationPlayer>();
    }

    protected override void OnShow()
    {
        // A slot made while the screen is up is shown before it knows its species.
        if (Mob != null && UIView.IsVisible)
        {
            Refresh();
        }
    }

    private void ShowCurrentHealth()
    {
        Mob? creature = GetTeamMob(Mob.ID);

        // One that joined a moment ago has no stats yet, and the full health worked out from its record stands.
        if (creature is not { MaxHitPoint: 0 })
        {
            float health = creature?.HealthPoint ?? 0;
            m_healthText.SetNumber((int)health);
            float share = Maths.Clamp01(health / (creature?.MaxHitPoint ?? 1));
            m_healthText.Color = Color.Lerp(TextColors.LACKING, m_fullHealthColor, share);
        }
    }
}
