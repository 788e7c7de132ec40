/*
 * Covers the life of a view and the elements that depend on it: show and hide steps, buttons,
 * copied templates, coin counters, previews and nested players. Launch builds a popup with a close
 * button and a Recorder, then runs whatever extra set-up a test passes in. The Recorder writes the
 * calls it receives into a list, so the order of steps can be compared as text. The popup starts
 * hidden, and that first hide is already recorded before a test shows anything.
 */
namespace Tests;

public sealed class ViewTests
{
    private readonly List<string> m_steps = [];
    private KitPopup m_popup = null!;

    private UIView View => m_popup.View;

    [Fact]
    public void A_view_tells_its_elements_each_step_and_counts_its_shows_even_while_paused()
    {
        using var game = Launch();
        // With the time scale at 0 the popup must still open and close, because popups are used
        // while the game is paused.
        Time.Scale = 0;

        View.Show(false);
        // A second show during the first is ignored: it adds neither a step nor a count.
        View.Show(false);
        game.RunUntilShown("Popup");
        game.TapButton("Close");
        game.RunUntilHidden("Popup");

        Assert.Equal(["hidden", "show", "shown", "hiding", "hidden"], m_steps);
        // One show but two hides, since the initial hiding at launch is counted along with the one
        // from the Close button.
        Assert.Equal((1, 2), (KeshLibCore.SaveData.UIViewShowCount["Popup"], KeshLibCore.SaveData.UIViewHideCount["Popup"]));
        Assert.Contains("View:Popup:Show", game.DesignEvents);
        Assert.Empty(game.TappableButtons());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_show_during_a_hide_is_dropped_unless_it_finishes_the_hide(bool finishes)
    {
        using var game = Launch();
        View.Show(false);
        game.RunFrames(2);
        View.Hide(false);
        // Two frames are too few to finish the show, so no shown step is recorded before hiding,
        // and the next call arrives in the middle of the hide.
        game.RunFrames(2);

        (finishes ? (Action)(() => View.FinishHideAndShow()) : () => View.Show(false))();
        game.Run(1);

        Assert.Equal(finishes, View.IsVisible);
        Assert.Equal(["hidden", "show", "hiding", "hidden", .. finishes ? (string[])["show", "shown"] : []], m_steps);
        // Interrupted animations must not leave the popup half faded or half scaled, whichever way
        // it ended.
        Assert.Equal(1, View.CanvasGroup.Alpha, 0.001);
        Assert.Equal(1, m_popup.Panel.Transform.LocalScale.X, 0.001);
    }

    [Fact]
    public void Elements_may_come_and_go_during_a_show()
    {
        using var game = Launch();
        var first = m_popup.Get<Recorder>()!;
        var leaver = m_popup.AddGroup("Leaver").With(new Recorder());
        var last = m_popup.AddGroup("Last").With(new Recorder());
        Recorder? joiner = null;
        // Runs inside the view's round of show calls, so one element vanishes and another joins
        // while the view is still going through them.
        first.Shown = () =>
        {
            leaver.SceneObject.DestroyNow();
            joiner = m_popup.AddGroup("Joiner").With(new Recorder());
        };

        View.Show(true);

        // Added to a hidden view, the leaver was told hidden straight away; destroyed before its
        // turn, it hears nothing more.
        Assert.Equal(["hidden"], leaver.Steps);
        // The element after the removed one must not be skipped when the list shrinks.
        Assert.Equal(["hidden", "show", "shown"], last.Steps);
        // Joining in mid-show it gets show and shown, with no hidden step first.
        Assert.Equal(["show", "shown"], joiner!.Steps);
    }

    [Fact]
    public void Names_are_unique_and_case_sensitive()
    {
        // The extra view is built after the popup with the same name; the first one registered
        // keeps it.
        using var game = Launch(() => Kit.View("Popup", 0));

        KeshLibCore.Get<UIViewManager>().ShowView("popup", true);

        game.ExpectError("Trying to show a view which does not exists: popup!");
        Assert.Contains("Duplicate view name found: Popup!", game.Warnings);
        Assert.Same(View, game.View("Popup"));
    }

    [Fact]
    public void A_button_cools_down_reports_and_cannot_be_tapped_under_another_view()
    {
        int clicks = 0;
        KitButton button = null!;
        using var game = Launch(() =>
        {
            button = m_popup.AddButton("Go", Palette.GREEN, null).OnClick(() => clicks++).Reported("Go");
            Kit.View("Cover", ViewOrder.DIALOG).AddDim();
        });
        View.Show(true);

        game.TapButton("Go");
        // This tap follows at once and falls into the cool-down, so the count stays at 1. A raw
        // tap is used because it merely touches a point on the screen.
        game.Tap(button.Rect().ScreenCentre);
        Assert.Equal(1, clicks);
        game.TapButton(button);
        // The click lost to the cool-down is not reported either: two events for three taps.
        Assert.Equal(2, game.DesignEvents.Count(path => path == "View:Popup:Button:Go"));

        game.View("Cover").Show(true);
        Assert.Throws<PlaytestException>(() => game.TapButton("Go"));
    }

    [Fact]
    public void A_copied_card_animates_and_calls_itself_not_its_template()
    {
        using var game = Launch();
        var template = Kit.Template("Card", 100, 100).MakePressable(Shapes.Tile);
        // The handler is bound to the template's own Recorder, so the copy works only if the
        // delegate is redirected to the Recorder of the copy.
        template.OnClick(template.With(new Recorder()).Click);
        View.Show(true);

        var card = template.Copy(m_popup.Content);
        game.TapButton("Card");
        game.RunFrames(2);

        Assert.Equal(["show", "click"], card.Get<Recorder>()!.Steps);
        // Two frames after the tap the press animation has enlarged the card, while the template
        // keeps its scale of 1.
        Assert.True(card.Face.Transform.Parent!.LocalScale.X > 1);
        Assert.Equal(Vector3.One, template.Face.Transform.Parent!.LocalScale);
    }

    [Fact]
    public void The_coin_counter_catches_up_when_shown_and_types_changes_and_the_ticket_counter_beside_it_draws_no_coins()
    {
        Label label = null!;
        using var game = Launch(() =>
        {
            label = m_popup.AddCoinCounter().Label;
            m_popup.AddCoinCounter(KeshLibCore.RVTicketCurrency);
        });
        // Paid in while the popup is hidden, so the counter has to read the balance when it is
        // shown. The fraction is dropped: 112.7 reads as 112.
        KeshLibCore.Inventory.AddMoney(KeshLibCore.MainCurrency, 112.7f);

        View.Show(true);
        // On showing, the text stands complete; int.MaxValue sets no limit on the visible
        // characters.
        Assert.Equal(("112", int.MaxValue), (label.Text, label.VisibleCharacters));
        KeshLibCore.Inventory.AddMoney(KeshLibCore.MainCurrency, 100);
        // A change while shown sets the new text at once and reveals it from the first character
        // on, with all three digits out after 0.2 seconds.
        Assert.Equal(("212", 1), (label.Text, label.VisibleCharacters));
        game.Run(0.2f);

        Assert.True(label.VisibleCharacters >= 3);
        // The ticket counter was added later but must not take over as the current coin text.
        Assert.Same(label.SceneObject, CoinText.CurrentCoinText!.SceneObject);
    }

    [Fact]
    public void A_live_preview_turns_on_real_time_and_a_baked_one_outlives_its_model_and_a_hide()
    {
        UI3DImage live = null!, baked = null!;
        using var game = Launch(() =>
        {
            var model = SceneObject.Template("Model").Framed("spin", Previews.Framing(2, Vector3.UnitY, 0, 0, spin: 30));
            (live, baked) = (m_popup.AddPreview(32, model, "spin"), m_popup.AddPreview(32, model, "spin"));
            baked.BakeIntoTexture = baked.DestroyObjectAfterRender = true;
        });
        Time.Scale = 0;

        View.Show(true);
        game.Run(1);
        // Time is stopped, so reaching 210 degrees shows that the spin follows real time. Repeat
        // brings the angle into the range from 0 to 360 before it is compared.
        Assert.Equal(210, Maths.Repeat(live.InstancedObject!.Transform.EulerAngles.Y, 360), 1f);
        View.Hide(true);

        // Hiding releases the texture of the live preview, whereas the baked one has lost its
        // model but keeps its picture for the next show.
        Assert.Null(live.InstancedRenderTexture);
        Assert.Null(baked.InstancedObject);
        Assert.True(baked.RawImage.Texture is { Name: "UI3DImage:Model", IsAlive: true });

        live.ChangePreviewObject(live.m_imagePreviewObject, "other");
        live.Render();
        game.ExpectError("Failed to find preview info with key: other");
    }

    [Fact]
    public void A_nested_canvas_a_clip_and_a_count_up_run_only_while_their_view_is_shown()
    {
        (Canvas canvas, ClipPlayer clip, Label earned) = (null!, null!, null!);
        using var game = Launch(() =>
        {
            earned = m_popup.AddText("", 20);
            earned.With(new UIRewardMoney { m_currency = KeshLibCore.MainCurrency });
            canvas = earned.With(new Canvas());
            canvas.With(new UINestedCanvas());
            clip = m_popup.AddIcon("paw", 32).With(new ClipPlayer());
            clip.With(new UIVideoPlayer());
        });
        KeshLibCore.LevelManager.AddMoney(KeshLibCore.MainCurrency, 150);
        Assert.Equal((false, false), (canvas.Enabled, clip.IsPlaying));

        View.Show(true);
        game.Run(0.3f);
        // At 0.3 seconds the count has not moved from 0 yet; a second later it has reached the
        // full 150.
        Assert.Equal((true, true, "+ 0"), (canvas.Enabled, clip.IsPlaying, earned.Text));
        game.Run(1);
        View.Hide(true);

        Assert.Equal((false, false, "+ 150"), (canvas.Enabled, clip.IsPlaying, earned.Text));
    }

    /// <summary>
    /// The extra set-up runs last because it may add to the popup, which has to exist by then. The
    /// Recorder shares m_steps, so a test can read the list without looking it up.
    /// </summary>
    private TestGame Launch(Action? more = null) => TestGame.LaunchBare(() =>
    {
        m_popup = Kit.Popup("Popup", "", 400, 400);
        m_popup.AddClose();
        m_popup.With(new Recorder { Steps = m_steps });
        more?.Invoke();
    });

    private sealed class Recorder : UIBehaviour
    {
        [RunTime] public List<string> Steps = [];
        public Action? Shown;

        public void Click() => Steps.Add("click");

        protected override void OnShow()
        {
            Steps.Add("show");
            // Called after the step is noted, so a test can alter the view in the middle of its
            // show.
            Shown?.Invoke();
        }

        protected override void OnFullyShown() => Steps.Add("shown");

        protected override void OnHiding() => Steps.Add("hiding");

        protected override void OnHidden() => Steps.Add("hidden");
    }
}
