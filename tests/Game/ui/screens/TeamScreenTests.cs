/*
 * Plays through the team screen: filling free slots, replacing members, hiding species from the
 * catalogue and baking portraits. Launch prepares the save with a team and a zoo, Open shows the
 * screen and waits for it, and Cells and Ids turn grids and records into names that can be
 * compared in order. Most expectations look at both the save and the grid, because a swap has to
 * change the two together. Launch, Open, Ids and Cells are shared with the slot seller tests.
 */
namespace Tests;

public sealed class TeamScreenTests
{
    private static readonly string[] s_fullTeam = ["Chick", "Dog", "Fox", "Rabbit"];

    private static TeamScreen Collection => KeshLibCore.Get<TeamScreen>();

    private static bool IsPaused => KeshLibCore.Get<PauseManager>().IsPaused;

    /// <summary>
    /// The zoo is written into the save during setup, so the game starts with it. Leaving out the
    /// step means the zoo tutorial counts as finished and cannot interfere with the taps.
    /// </summary>
    internal static TestGame Launch(string[] team, string[] zoo, int tutorialStep = ZooStep.FINISHED_EARLIER,
        Dictionary<string, object>? parameters = null) => TestGame.OnMeadow(team, setup: new TestSetup
        {
            Parameters = parameters ?? [],
            Save = save =>
            {
                save.FTUEZooStep = tutorialStep;
                save.MobInZoo.AddRange(zoo.Select(id => TestGame.Species(id).CreateRecord(3)));
            },
        });

    internal static void Open(TestGame game)
    {
        // Tapping has to wait until the view is shown, hence the run after the call.
        Collection.Show(displayHealthStatus: true);
        game.RunUntilShown(TeamView.NAME);
    }

    internal static string[] Ids(IEnumerable<MobData> records) => [.. records.Select(record => record.Id)];

    /// <summary>The cells of a grid as the player reads them.</summary>
    internal static string[] Cells(TeamGridPanel panel) =>
        [.. panel.m_gridLayout.Transform.Children.ToArray()
            .Where(cell => cell.SceneObject.ActiveSelf).Select(cell => cell.SceneObject.Name)];

    [Fact]
    public void Tapping_a_creature_of_the_zoo_fills_a_free_slot_and_a_silhouette_does_nothing()
    {
        using var game = Launch(["Dog", "Chick"], ["Hen"]);
        Open(game);
        Assert.True(IsPaused);

        // Rooster is not owned and Dog is already in the team, so neither tap may change anything;
        // Hen alone moves from the zoo into the free place.
        game.TapButton("Rooster");
        game.TapButton("Dog");
        game.TapButton("Hen");

        Assert.Equal(["Dog", "Chick", "Hen"], Ids(game.Save.MobInPack));
        Assert.Empty(game.Save.MobInZoo);
        // Four places are open from the start: three are taken, one is Empty, and the four locked
        // ones follow.
        Assert.Equal(["Dog", "Chick", "Hen", "Empty", "Locked0", "Locked1", "Locked2", "Locked3"],
            Cells(Collection.m_teamGridPanel));
        // A species the player does not own is drawn in black as a silhouette.
        Assert.Equal(Color.Black, Collection.SlotForIds["Rooster"].UI3DImage.RawImage.Color);
        game.TapButton("Close", TeamView.NAME);
        Assert.False(IsPaused);
    }

    [Fact]
    public void With_a_full_team_the_newcomer_takes_the_chosen_place_and_the_other_goes_back_to_its_zone()
    {
        using var game = Launch(s_fullTeam, ["Hen"]);
        Open(game);
        // The first round is cancelled and must leave the team as it was; the second goes through
        // with the swap.
        game.TapButton("Hen");
        game.TapButton("Cancel");
        game.RunUntilHidden(ReplacePanel.NAME);
        Assert.Equal(s_fullTeam, Ids(game.Save.MobInPack));

        game.TapButton("Hen");
        game.RunUntilShown(ReplacePanel.NAME);
        // The screen cannot be closed while a replacement is pending, and its button is back once
        // the swap is over.
        Assert.Null(game.FindButton("Close", TeamView.NAME));
        game.TapButton("Dog");
        // A second choice made right after Dog must be ignored. It is a raw tap at a screen
        // position, which needs no tappable button there.
        game.Tap(Collection.SlotForIds["Fox"].Rect().ScreenCentre);
        game.Run(1);

        Assert.Equal(["Chick", "Hen", "Fox", "Rabbit"], Ids(game.Save.MobInPack));
        Assert.Equal(["Dog"], Ids(game.Save.MobInZoo));
        // Sorted by id, because the creatures in the world are compared as a set, whereas the save
        // above must keep the order of places.
        Assert.Equal(["Chick", "Fox", "Hen", "Rabbit"], game.Player.Mobpack.Mobs.Select(mob => mob.ID).Order());
        Assert.Equal(["Chick", "Hen", "Fox", "Rabbit"], Cells(Collection.m_teamGridPanel)[..4]);
        // Dog returns to its own cell between Rooster and Husky instead of being added at the end
        // of the zone.
        Assert.Equal(["Rooster", "Dog", "Husky"], Cells(Collection.m_biomePanels[(int)EMobZone.FOREST])[..3]);
        Assert.NotNull(game.FindButton("Dog"));
        Assert.NotNull(game.FindButton("Close", TeamView.NAME));
    }

    [Fact]
    public void Neither_a_member_that_is_down_nor_a_creature_outside_the_team_can_be_replaced()
    {
        using var game = Launch(s_fullTeam, ["Hen", "Husky"]);
        // Fox is brought down before the screen opens, so its slot must show the death icon and a
        // red 0.
        TeamScreenMobSlot.GetTeamMob("Fox")!.DealDamage(float.MaxValue);
        Open(game);

        game.TapButton("Hen");
        // Calls the handler directly, so the rule is tested in the slot itself and does not depend
        // on whether the tap would reach it.
        Collection.SlotForIds["Husky"].OnClick();
        game.TapButton("Fox");

        Assert.Equal(s_fullTeam, Ids(game.Save.MobInPack));
        Assert.True(Collection.SlotForIds["Fox"].m_deathIcon.Enabled);
        Assert.Equal(("0", new Color(1, 0, 0, 1)),
            (Collection.SlotForIds["Fox"].m_healthText.Text, Collection.SlotForIds["Fox"].m_healthText.Color));
        // The panel still waiting for an answer shows that neither click was taken as a choice.
        Assert.False(game.View(ReplacePanel.NAME).IsHiding);
    }

    [Fact]
    public void A_replacement_asked_for_while_the_last_one_is_closing_still_opens()
    {
        using var game = Launch(s_fullTeam, []);
        var panel = KeshLibCore.Get<ReplaceMobScreen>();
        List<string> answers = [];
        // Both outcomes write to one list, so a lost, doubled or swapped callback shows up in its
        // content or order.
        void Ask(string id) => panel.ShowReplaceScreen(TestGame.Species(id).CreateRecord(1),
            (leaving, joining) => answers.Add($"{joining.Id} for {leaving.Id}"), null, () => answers.Add("cancel"), true, false);

        Ask("Hen");
        game.TapButton("Cancel");
        // Asked without running any frames after the cancel, so the panel is still on its way out.
        // The second request must survive the end of that hide.
        Ask("Wolf");
        game.Run(1);
        Assert.True(IsPaused);
        game.TapButton("Fox");
        game.RunUntilHidden(TeamView.NAME);

        Assert.Equal(["cancel", "Wolf for Fox"], answers);
        Assert.False(IsPaused);
        // Opening and closing once more shows that the interrupted hide left the screen usable.
        Open(game);
        game.TapButton("Close", TeamView.NAME);
    }

    [Fact]
    public void The_catalogue_leaves_out_what_has_evolved_away_or_cannot_be_had()
    {
        // Carp is in the zoo, so it must stay in the catalogue even with fishing switched off.
        using var game = Launch(["Chick"], ["Carp", "Axolotl"],
            parameters: new() { ["EnableEggs"] = false, ["EnableFishing"] = false, ["EnableArena"] = false });
        Open(game);
        game.Player.EvolveMob(game.Save.MobInPack[0]);
        // The creature evolved while the screen was open, so the slots are refreshed by hand;
        // without animation the cells can be read at once.
        Collection.RefreshSlots(animate: false);

        string[] forest = Cells(Collection.m_biomePanels[(int)EMobZone.FOREST]);
        Assert.Contains("Carp", forest);
        Assert.Empty(forest.Intersect(["Chick", "Hen", "Duck"]));
        Assert.Equal([EMobZone.HIDDEN, EMobZone.ARENA],
            Collection.m_biomePanels.Where(panel => !panel.Canvas.IsShown).Select(panel => panel.MobZone));
        // Slots exist for the whole catalogue; leaving a species out hides its cell and does not
        // remove the entry.
        Assert.Equal(SpeciesCatalog.All.Count, Collection.SlotForIds.Count);
    }

    [Fact]
    public void Portraits_are_baked_only_once_drawn_and_not_all_in_one_frame()
    {
        using var game = Launch(["Chick"], []);
        Open(game);
        // Opening the screen alone queues no baking; reading the pixels below is what asks for a
        // portrait.
        Assert.False(Portraits.IsBehind);

        // This is what a graphics device does with a texture that it is to draw.
        Assert.All(SpeciesCatalog.InZone(EMobZone.FOREST), species => Assert.NotEmpty(Portraits.Of(species.Id)!.Pixels));
        game.Step();
        // One frame is not enough for the whole forest, so the work is spread out, yet it must
        // catch up within a second.
        Assert.True(Portraits.IsBehind);
        game.RunUntil(() => !Portraits.IsBehind, 1);

        // The slot shares the cached texture instead of baking a copy of its own.
        Assert.Same(Portraits.Of("Fox"), Collection.SlotForIds["Fox"].UI3DImage.BakedTexture);
        Assert.Null(Portraits.Of("Nobody"));
    }
}
