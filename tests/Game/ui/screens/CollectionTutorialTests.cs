/*
 * Drives the tutorial that leads from the new-creature popup through the team screen, starting
 * from a chosen ZooStep and checking the saved step, the team or the overlay afterwards. Launch
 * and Ids come in through the static using of TeamScreenTests. FollowPointer is the shared move:
 * it waits until the overlay lets the named button through and taps the middle of it, so a
 * scenario is a chain of such taps mixed with ordinary ones.
 */
using static Tests.TeamScreenTests;

namespace Tests;

public sealed class CollectionTutorialTests
{
    /// <summary>
    /// Four members in slot order. With these, a newcomer can join only by taking somebody's place.
    /// </summary>
    private static readonly string[] s_fullTeam = ["Chick", "Dog", "Fox", "Rabbit"];

    private static BackgroundTutorial Overlay => KeshLibCore.Get<BackgroundTutorial>();

    // The bear's card lies below the edge of the screen, and the overlay lets no drag through.
    [Fact]
    public void The_first_creature_sent_to_the_zoo_is_fetched_back_by_following_the_pointer()
    {
        using var game = Launch(s_fullTeam, [], ZooStep.NOT_STARTED);
        game.FinishTaming("Bear");
        game.TapButton("Zoo");

        FollowPointer(game, "Team");
        game.RunUntilShown(TeamView.NAME);
        // Nothing may be tappable before the pointer settles on the bear, or the player could
        // close the screen or pick another card.
        Assert.Empty(game.TappableButtons());
        FollowPointer(game, "Bear");
        game.RunUntilShown(ReplacePanel.NAME);
        Assert.Null(game.FindButton("Cancel"));
        game.TapButton("Chick");
        game.TapButton("Close", TeamView.NAME);

        Assert.Equal(["Bear", "Dog", "Fox", "Rabbit"], Ids(game.Save.MobInPack));
        Assert.Equal(ZooStep.FINISHED, game.Save.FTUEZooStep);
        Assert.False(KeshLibCore.Get<PauseManager>().IsPaused);
    }

    [Fact]
    public void Resumed_with_a_slot_free_it_skips_replacing_and_gives_the_way_out_back()
    {
        // One member leaves room, so the tap on Panda adds it at the end and no replace panel has
        // to be answered.
        using var game = Launch(["Chick"], ["Panda"], ZooStep.REPLACE);

        FollowPointer(game, "Team");
        FollowPointer(game, "Panda");
        game.TapButton("Close", TeamView.NAME);

        Assert.Equal(["Chick", "Panda"], Ids(game.Save.MobInPack));
        // The jump shows in the last three events: after the start of step 3 come the finish of
        // step 4 and the start of step 5.
        Assert.Equal(["FTUE:Collection:Step_3:Start", "FTUE:Collection:Step_4:Finish", "FTUE:Collection:Step_5:Start"],
            game.DesignEvents.Where(path => path.StartsWith("FTUE:Collection")).TakeLast(3));
    }

    [Fact]
    public void With_nobody_in_the_zoo_it_ends_instead_of_trapping_the_player()
    {
        // An empty zoo gives the team screen nobody to point at, so Close has to work there and
        // finish the tutorial.
        using var game = Launch(s_fullTeam, [], ZooStep.OPEN_TEAM);

        FollowPointer(game, "Team");
        game.TapButton("Close", TeamView.NAME);

        Assert.Equal(ZooStep.FINISHED, game.Save.FTUEZooStep);
    }

    [Fact]
    public void It_leaves_the_touches_to_a_mode_that_has_taken_the_pointed_button_away()
    {
        using var game = Launch(s_fullTeam, ["Panda"], ZooStep.OPEN_TEAM);
        game.RunUntil(() => Overlay.IsShown, 2);

        HudViews.ClearScreen();
        game.Step();
        Assert.False(Overlay.IsShown);

        // Once the button is back, the same step must resume and still lead to the team screen.
        HudViews.Show(instantAction: true);
        FollowPointer(game, "Team");
        game.RunUntilShown(TeamView.NAME, 2);
    }

    [Fact]
    public void Afterwards_a_tamed_creature_replaces_a_member_straight_from_its_popup()
    {
        using var game = Launch(s_fullTeam, []);
        game.FinishTaming("Bear");

        game.TapButton("Replace");
        game.TapButton("Cancel");
        game.TapButton("Replace");
        game.TapButton("Fox", TeamView.NAME);
        game.RunUntilHidden(TeamView.NAME);

        // Bear takes index 2, the slot that Fox held, instead of going to the end.
        Assert.Equal(["Chick", "Dog", "Bear", "Rabbit"], Ids(game.Save.MobInPack));
        Assert.Equal(["Fox"], Ids(game.Save.MobInZoo));
        game.RunUntil(() => !KeshLibCore.Get<PauseManager>().IsPaused, 2);
    }

    [Fact]
    public void The_words_beside_the_pointer_keep_out_of_the_row_of_buttons_along_the_bottom()
    {
        using var game = Launch(s_fullTeam, ["Hen"], ZooStep.OPEN_TEAM);
        game.RunUntil(() => Overlay.IsShown, 5);
        game.Run(1);

        SceneObject hud = game.View(Hud.NAME).SceneObject;
        string words = I18n.GetString("ui_open_team");
        // Measures the label's parent rather than the label, so the area around the words has to
        // keep clear too.
        Rect caption = hud.GetAllInChildren<Label>()
            .Single(label => label.Text == words && label.IsActiveAndEnabled).Transform.Parent!.Rect().ScreenRect;
        List<Button> others = [.. hud.GetAllInChildren<Button>().Where(button => button.SceneObject.Name != "Team")];
        Rect map = others.Single(button => button.SceneObject.Name == "Map").RectTransform.ScreenRect;
        Assert.True(caption.Y >= map.YMax, $"The words {caption} lie in the row of the map button {map}");
        Assert.DoesNotContain(others, button => button.RectTransform.ScreenRect.Overlaps(caption));
    }

    private static void FollowPointer(TestGame game, string button)
    {
        game.RunUntil(() => Overlay.IsShown && Overlay.Piercers.Any(piercer => piercer.SceneObject.Name == button), 5);
        // The rectangle is read after this half second, so the tap goes to where the button stands
        // by then.
        game.Run(0.5f);
        RectTransform target = Overlay.Piercers.First(piercer => piercer.SceneObject.Name == button).RectTransform;
        Assert.True(Screen.SafeArea.Contains(target.ScreenCentre));
        game.Tap(target.ScreenCentre);
    }
}
