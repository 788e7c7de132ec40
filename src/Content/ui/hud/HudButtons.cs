namespace Content;

/// <summary>The buttons round the edge of the HUD.</summary>
public static class HudButtons
{
    private const float TICKET_DELAY = 0.2f;

    public static void Build(Hud hud)
    {
        RectTransform area = hud.Area;
        var settings = HudSlot.Settings.On(area).AddIconButton("Settings", Palette.BLUE, "gear", HudSlot.Settings.Width);
        settings.OnClick(settings.With(new GameSettingsButton()).OnClick).GreyedInFight();
        HudSlot.Debug.On(area).AddIconButton("Debug", Palette.DUSK, "bolt", HudSlot.Debug.Width).With(new DebugManagerButton());

        // The coins come in with the first victory, which is when there are any.
        hud.Coins.Transform.Parent!.With(new DisableUntilXVictory());
        AddVivadexCount(area);
        AddTickets(area);
        AddTeamButtons(area);
        AddHeal(area);
        AddMap(area);

        var bike = HudSlot.Bike.On(area).AddIconButton("Bike", Palette.GREEN, "bike").GreyedInFight();
        bike.OnClick(bike.With(new BikeRideButton { m_allowedViews = [.. Hud.FreeRoamViews] }).OnClick);

        var hub = HudSlot.Hub.On(area).AddIconButton("Hub", Palette.BLUE, "anchor").GreyedInFight();
        hub.OnClick(hub.With(new HubButton()).OnClick);
    }

    private static void AddVivadexCount(RectTransform area)
    {
        var count = HudSlot.Vivadex.On(area).AfterFirstTame().AddPill("paw", HudSlot.Vivadex.Width).Named("VivadexCounter").Label;
        count.TypedOnChange();
        count.With(new VivadexCountUI());
    }

    private static void AddTickets(RectTransform area)
    {
        var slot = HudSlot.Tickets.On(area).AfterArch(TICKET_DELAY);
        slot.AddCoinCounter(KeshLibCore.RVTicketCurrency, HudSlot.Tickets.Width).With(new RVTicketWidget());
    }

    /// <summary>The two share a place: a game has one or the other.</summary>
    private static void AddTeamButtons(RectTransform area)
    {
        // The arena moves this one by its anchored position, so it stands on the HUD itself and not inside a slot.
        var anywhere = HudSlot.Team.On(area).Named("Team").MakePressable(Shapes.Button, Palette.ORANGE);
        anywhere.AddIcon("paw", 50).At(EAlignment.CENTRE, 0, 3);
        anywhere.OnClick(anywhere.With(new AllTimeCollectionButton()).OnClick).GreyedInFight();

        var inHealZone = HudSlot.Team.On(area).AddIconButton("HealZoneTeam", Palette.ORANGE, "paw");
        inHealZone.OnClick(inHealZone.With(new HealZoneCollectionButton()).OnClick);

        // Above its arrow, the caption keeps out of the row of buttons along the bottom, where the map's lies.
        foreach (KitButton button in (KitButton[])[anywhere, inHealZone])
        {
            button.PointAt(new BackgroundMaskPiercer { m_tutorialStep = ZooStep.OPEN_TEAM }, EAlignment.RIGHT, "ui_open_team",
                captionSide: EAlignment.TOP);
        }
    }

    private static void AddHeal(RectTransform area)
    {
        var slot = HudSlot.Heal.On(area);
        var heal = slot.With(new HealButton());
        var button = slot.AddRewardedButton("Heal", null, heal.OnClick, "Heal", HudSlot.Heal.Width, HudSlot.Heal.Height);
        var heart = button.AddIcon("heal", 50).At(EAlignment.CENTRE, -2, 1);
        heart.Loop(Anim.Pulse(heart, 0.14f, 0.8f));
        button.Icon.Sized(34, 34).Astride(EAlignment.TOP_RIGHT, -8, -10).Transform.SetAsLastSibling();
        (heal.m_button, heal.m_rewardedAdButton) = (button.Button, button.Rewarded);
    }

    private static void AddMap(RectTransform area)
    {
        var map = HudSlot.Map.On(area).AddIconButton("Map", Palette.BLUE, "map");
        map.Group();
        map.With(new MapButton
        {
            m_icon = map.Icon,
            m_buttonBackground = map.Face,
            m_mapSprite = Sprite.Icon("map"),
            m_exitSprite = Sprite.Icon("cross"),
            m_redColor = Palette.RED,
        });
    }
}
