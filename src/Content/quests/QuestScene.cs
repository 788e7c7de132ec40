namespace Content;

/// <summary>The quest lines, their manager and the tracker on the HUD.</summary>
public static class QuestScene
{
    private const int ICON_PIXELS = 128;
    private const float PICTURE_SIZE = 56;
    private const float TEXT_LEFT = 70;
    private const float ZOO_DROP = 84;

    public static void LoadSettings()
    {
        var settings = SettingsAssets.Load(new QuestSettings
        {
            UnlockSectionTexture = Icon("island"),
            CoinTexture = Icon("coins"),
            EnterZooIcon = Icon("zoo"),
            EggIcon = Art.Drawing("egg_shell", 128, 128).ToTexture(ICON_PIXELS, ICON_PIXELS),
            EggIconColorLayer = Art.Drawing("egg_spots", 128, 128).ToTexture(ICON_PIXELS, ICON_PIXELS),
            UpgradeEnclosureTexture = Icon("upgrade"),
            DressingTexture = Icon("hat"),
            GotoIslandTexture = Icon("boat"),
            FindBoatTexture = Icon("anchor"),
        });
        foreach (QuestFile file in QuestFile.ReadAll())
            settings.QuestLines[file.Name] = SettingsAssets.Load(file.ToLine());
    }

    public static void Build(Hud hud)
    {
        new SceneObject("Quests").Add<QuestManager>();
        hud.Coins.Icon.With(new CoinUIAnchor { m_iconName = CoinUIAnchor.HUD_ICON });

        // Nameless, so that it is no interruption and stays up in the zoo.
        var view = Kit.View(null, ViewOrder.HUD + 1).Named("QuestTracker");
        var tracker = view.With(new QuestView { m_finishedSound = "Quest_Complete" });
        var slot = HudSlot.Quest.On(view.AddSafeArea());
        var place = slot.AddGroup("Place");
        var card = place.AddPanel(HudSlot.Quest.Width, HudSlot.Quest.Height, radius: 18).Blocking(false);
        place.With(new QuestTrackerPlace
        {
            m_hud = hud.View,
            m_group = card.With(new CanvasGroup()),
            m_zooOffset = new Vector2(0, -ZOO_DROP),
        });
        view.OnShowPlay(Anim.SlideIn(slot, -HudSlot.Quest.Width, 0));
        FillCard(card, tracker);
        tracker.m_coinFX = place.AddRect("Reward", 0, 0).At(EAlignment.BOTTOM, 50, -56).AddCoinBurst(hud.Coins);
    }

    private static Texture Icon(string name) => Sprite.Icon(name).ToTexture(ICON_PIXELS, ICON_PIXELS);

    private static void FillCard(Image card, QuestView tracker)
    {
        var well = card.AddWell(PICTURE_SIZE, PICTURE_SIZE, Palette.SKY).At(EAlignment.LEFT, 8, 2);
        tracker.m_panel = card.Transform;
        tracker.m_questIcon = well.AddPortrait(PICTURE_SIZE - 4);
        tracker.m_questIcon2 = well.AddPortrait(PICTURE_SIZE - 4);

        // A title of two lines fills its rectangle, which ends a few pixels above the bar so that the two never touch.
        float width = HudSlot.Quest.Width - TEXT_LEFT - 10;
        tracker.m_labelText = card.AddText("", 16).Dark().Wrapped(width, 36)
            .At(EAlignment.TOP_LEFT, TEXT_LEFT, -4).Aligned(EAlignment.LEFT);
        var bar = card.AddBar(width, 19, Palette.GOLD, fill: 0).At(EAlignment.BOTTOM_LEFT, TEXT_LEFT, 9);
        tracker.m_statusImage = bar.Fill;
        var count = tracker.m_statusText = bar.AddText("", 14).Sized(width, 20);
        count.ShadowDepth = 0;

        // Over the gold the count turns dark, cut to the fill, so the gold between its figures reads as background. Its
        // outline, as wide as the white one's and gold, spaces the figures alike and hides the white one's edges.
        var inked = bar.AddGroup("FillArea").Fill(bar.Rim).AddRect("Inked", 0, 0).Fill();
        inked.With(new RectMask());
        tracker.m_inkedArea = inked;
        var inkedCount = tracker.m_inkedStatusText = inked.AddText("", 14).Dark().Sized(width, 20).At(EAlignment.LEFT, -bar.Rim);
        (inkedCount.OutlineWidth, inkedCount.OutlineColor) = (count.OutlineWidth, Palette.GOLD);
        tracker.m_doneMark = well.AddIcon("tick_green", 40).Astride(EAlignment.BOTTOM_RIGHT, -10, 12).Hidden().SceneObject;
    }
}
