/*
 * Launches a bare game whose one view holds a paged shop, a level map and a progress bar, wired by
 * hand from templates. Launch passes LoadSettings and Build to the game, then gives the player a
 * hat and shows the view. Stock describes the pages and builds the templates for slots, grids and
 * bottom panels, while Build creates the containers that the shop's manager fills. The widgets
 * find each other through the fields set here, so a part has to exist before the widget that
 * refers to it.
 */
namespace Playtest;

/// <summary>A screen made of the framework's shop and level widgets, which the game itself does not use.</summary>
public static class SampleShop
{
    public const string VIEW = "Shop";

    private const string FRAMING = "shop";

    /// <summary>Pages of seven hats, three icons and four icons; the first hat is owned.</summary>
    public static TestGame Launch(TestSetup setup)
    {
        var game = TestGame.LaunchBare(Build, setup with { Settings = LoadSettings });
        // Needs the inventory of the launched game, so it can't move ahead of LaunchBare. The hat
        // is on the first page, which takes hats 0 to 6.
        KeshLibCore.Inventory.AddItem(Hats.All[0]);
        game.RunFrames(3);
        game.View(VIEW).Show(false);
        return game;
    }

    private static void LoadSettings()
    {
        // The leading line break keeps the first entry off the last line of the existing text. The
        // end of each key is a PageName from Stock, so a renamed page needs a new entry here.
        KeshLibCore.Get<I18nSettings>().TranslationFile += "\nshop_page_name_Hats;Hats\nshop_page_name_Badges;Badges\n";
        var settings = KeshLibCore.Get<LevelSettings>();
        // Repeat hands out one level object LevelCount times, so the levels of a chapter share one
        // instance and one theme.
        IEnumerable<GameLevel> Chapter(Color color) =>
            Enumerable.Repeat(new HalfDoneLevel { m_theme = new Land { Ground = color } }, settings.LevelMapSettings.LevelCount);

        // Each chapter is as long as one level map, so the theme changes from green to purple just
        // where the first map's worth of levels ends.
        settings.LevelList = new LevelList { Levels = [.. Chapter(Palette.GREEN), .. Chapter(Palette.PURPLE)] };
        settings.LoadLevelOnStart = true;
    }

    private static void Build()
    {
        UIView view = Kit.FullScreen(VIEW);
        view.AddCoinCounter().At(EAlignment.TOP_RIGHT, -16, -20);
        AddLevelMap(view);
        AddProgressBar(view);

        VerticalLayout column = view.AddColumn(16).Fill(0, 0, 170, 0);
        // The manager goes on the column first, because the pager's dots below need a reference to
        // it. Its panel, slide area and bottom container are filled in as they are made.
        var shop = column.With(new ShopUIManager { m_shopSettings = Stock(), m_layoutContainer = column });
        shop.m_shopPanelTransform = column.AddRect("Pages", Screen.REFERENCE_WIDTH, 0).With(new LayoutElement()).Rect();
        shop.m_slideArea = shop.m_shopPanelTransform.AddGroup("Slide");
        RectTransform pager = column.AddRect("Pager", 320, 60);
        AddArrow(pager, "Previous", "chevron_left", EAlignment.LEFT);
        AddArrow(pager, "Next", "chevron_right", EAlignment.RIGHT);
        pager.AddRow(20).With(new ShopUIDotList { m_shopUIManager = shop, m_pageDotTemplate = Dot() });
        shop.m_bottomPanelContainer = column.AddRect("Bottom", 500, 90);
    }

    private static ShopSettings Stock()
    {
        GCurrency coins = KeshLibCore.MainCurrency;
        SceneObject bottom = Bottom();
        // Each call makes its own grid template, while the bottom panel is one template handed to
        // every page built here.
        ShopPage Page(string name, ShopUIItemSlot slot, Range hats) => new()
        {
            PageName = name, RandomItemCost = new(coins, 100), RandomItemPriceIncrement = 50, PageTemplate = Grid(),
            BottomTemplate = bottom, ItemSlotTemplate = slot, Items = [.. Hats.All.Take(hats)],
        };

        // Gives every hat the model that the 3D slots preview, framed alike so that the hats
        // appear at a common scale.
        foreach (SkinItem hat in Hats.All)
            hat.PreviewObject = hat.Template!.Framed(FRAMING, Previews.Framing(1.8f, Vector3.Zero));
        // Takes the hats from the eleventh on, and loses its bottom panel on the next line, so
        // there is one page without unlock and reward buttons. It shares the name Badges, and so
        // its translation, with the page before.
        ShopPage last = Page("Badges", IconSlot(), 10..);
        last.BottomTemplate = null;
        return new ShopSettings
        {
            AdReward = new(coins, 250), ShopPage = [Page("Hats", ModelSlot(), ..7), Page("Badges", IconSlot(), 7..10), last],
        };
    }

    private static ShopPageGridPanel Grid()
    {
        RectTransform page = Kit.Template("Page", Screen.REFERENCE_WIDTH, 540);
        return page.With(new ShopPageGridPanel
        {
            m_categoryTitle = page.AddText("", Kit.TITLE_SIZE).At(EAlignment.TOP),
            m_gridLayout = page.AddGrid(1, 0, 0).Fill(0, 0, 76, 0),
            m_maxCellSize = 160,
        });
    }

    private static ShopUIItemSlot ModelSlot() => Slot(face =>
    {
        UI3DImage model = face.AddPreview(120);
        return new ShopUIItemSlot3D { m_ui3DImage = model, m_itemIconObject = model.SceneObject };
    });

    private static ShopUIItemSlot IconSlot() => Slot(face =>
    {
        Image icon = face.AddIcon("hat", 100);
        return new ShopUIItemSlotSprite { m_iconImage = icon, m_itemIconObject = icon.SceneObject };
    });

    /// <summary>
    /// Builds what both kinds of slot share. The callback puts the picture on the card and returns
    /// the matching component, whose common fields are then set here. The highlight is added before
    /// the picture and the lock after it.
    /// </summary>
    private static ShopUIItemSlot Slot(Func<KitButton, ShopUIItemSlot> create)
    {
        KitButton card = Kit.Template("Slot", 144, 144).MakePressable(Shapes.CreamCard());
        // Starts at zero alpha, so it can't be seen until something raises it.
        Image highlight = card.AddImage(Shapes.Flat(), 0, 0, Palette.GOLD.WithAlpha(0)).Fill(5);
        ShopUIItemSlot slot = card.With(create(card));
        (slot.m_backgroundImage, slot.m_highlightImage, slot.m_lockedIcon) = (card.Face, highlight, card.AddIcon("lock", 64));
        card.OnClick(slot.OnClick);
        return slot;
    }

    private static void AddArrow(RectTransform pager, string name, string icon, EAlignment side)
    {
        KitButton button = pager.AddIconButton(name, Palette.BLUE, icon, 60).At(side);
        // The side decides the direction: LEFT makes the previous arrow, any other side the next
        // one.
        button.OnClick(button.With(new ShopUIArrow { m_isPreviousArrow = side == EAlignment.LEFT }).ChangePage);
    }

    private static ShopUIPageDot Dot()
    {
        KitButton button = Kit.Template("Dot", 20, 20).MakePressable(Sprite.Disc, Palette.SKY);
        var dot = button.With(new ShopUIPageDot
        {
            m_image = button.Face, m_activeColor = Palette.GOLD, m_inactiveColor = Palette.SKY, m_activeScale = 1.4f,
        });
        button.OnClick(dot.OnClick);
        return dot;
    }

    private static SceneObject Bottom()
    {
        RectTransform panel = Kit.Template("Buttons", 480, 90);
        KitButton unlock = panel.AddButton("Unlock", Palette.GOLD, "", "coin", 225).At(EAlignment.LEFT);
        KitButton reward = panel.AddButton("Reward", Palette.PURPLE, "", "video", 225).At(EAlignment.RIGHT);
        (unlock.Label.Text, reward.Label.Text) = ("{0}", "+{0}");
        var draw = unlock.With(new ShopRandomUnlockButton { m_costText = unlock.Label, m_currencyIcon = unlock.Icon });
        unlock.OnClick(draw.OnClick);
        reward.OnClick(reward.With(new ShopUIAdButton { m_costText = reward.Label }).OnClick);
        return panel.SceneObject;
    }

    private static void AddLevelMap(UIView view)
    {
        view.AddText().At(EAlignment.TOP, 0, -24).With(new LevelText());
        // The last AddImage in the chain returns the inner image, so bar is the green fill and not
        // the dusky track around it.
        Image bar = view.AddImage(null, 400, 12, Palette.DUSK).At(EAlignment.TOP, 0, -124).AddImage(null, 0, 0, Palette.GREEN);
        // With its pivot in the corner, the bar keeps its left edge when its width or scale
        // changes.
        bar.RectTransform.Pivot = Vector2.Zero;
        bar.Fill();
        view.With(new LevelMapUI
        {
            m_parentView = view, m_progressBar = bar, m_slotLayout = bar.AddRow(0).Transform,
            m_todoSlotTemplate = LevelSlot("Todo", Palette.GREY), m_currentSlotTemplate = LevelSlot("Current", Palette.GOLD),
            m_doneSlotTemplate = LevelSlot("Done", Palette.GREEN), m_spacerTemplate = Kit.Template("Spacer", 64, 0).SceneObject,
            m_currentThemeWidget = AddThemeWidget(view, -240), m_nextThemeWidget = AddThemeWidget(view, 240),
        });
        view.AddIconButton("Advance", Palette.GREEN, "fast_forward", 54).At(EAlignment.TOP_LEFT, 16, -16).OnClick(() =>
        {
            // Plays through a level in one click, entering INGAME before VICTORY. Hiding and
            // showing the view then takes its widgets through a fresh opening.
            KeshLibCore.GameManager.SetState(KEGameState.INGAME);
            KeshLibCore.GameManager.SetState(KEGameState.VICTORY);
            view.Hide(true);
            view.Show(true);
        });
    }

    private static Transform AddThemeWidget(UIView view, float x)
    {
        Image land = view.AddImage(Sprite.Disc, 36, 36).At(EAlignment.TOP, x, -112);
        // The colour is looked up by name, and nameof keeps that name in step with the field on
        // Land.
        var ground = new ThemeProperty(nameof(Land.Ground));
        land.With(new UIGraphicColorThemeHandler { m_graphic = land, m_color = ground, m_useCurrentTheme = false });
        return land.Transform;
    }

    private static void AddProgressBar(UIView view)
    {
        Image track = view.AddImage(null, 400, 12, Palette.DUSK).At(EAlignment.BOTTOM, 0, 12);
        Image fill = track.AddImage(null, 0, 0, Palette.GREEN).Fill();
        // A child of the track and not of the fill, so a change to the fill's size or amount
        // leaves the marker alone.
        Image marker = track.AddImage(Sprite.Disc, 24, 24, Palette.GOLD).At(EAlignment.LEFT);
        marker.RectTransform.Pivot = new Vector2(0.5f);
        track.With(new LevelProgressBar { m_progressMask = fill, m_marker = marker.RectTransform });
    }

    private static LevelMapSlot LevelSlot(string name, Color color)
    {
        RectTransform slot = Kit.Template(name, 54, 54);
        // The three kinds of slot differ only in name and tile colour; the text sits inside the
        // tile.
        return slot.With(new LevelMapSlot { m_text = slot.AddImage(Shapes.Tile, 54, 54, color).AddText() });
    }

    private sealed class Land : Theme
    {
        public Color Ground;
    }

    private sealed class HalfDoneLevel : GameLevel
    {
        /// <summary>
        /// Never changes, so progress drawn from it stands halfway whatever happens in the level.
        /// </summary>
        public override float GetCompletionPercent() => 0.5f;
    }
}
