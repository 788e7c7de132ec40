/*
 * Exercises the animation manager of a view with a single box, whose horizontal position serves as
 * the measured result. The constructor launches a bare game, builds view and box inside the launch
 * callback and shows the view at once; xUnit creates a new instance for each test case and
 * disposes it afterwards, so no animation leaks into the next. Slide builds linear moves, which
 * lets the expected positions be worked out by simple proportion.
 */
using static Game.UIAnimationManager.AnimationConflictMode;

namespace Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly TestGame m_game;
    private UIView m_view = null!;
    private Image m_box = null!;

    public AnimationTests()
    {
        // The fields are filled by the callback during the launch, so they are ready when the next
        // line shows the view.
        m_game = TestGame.LaunchBare(() => m_box = (m_view = Kit.View("View", 0)).AddImage(null, 10, 10));
        m_view.Show(true);
    }

    private UIAnimationManager Manager => m_view.UIAnimationManager;

    private float X => m_box.Transform.LocalPosition.X;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void An_entry_without_duration_jumps_to_its_end_and_raises_both_events()
    {
        List<string> events = [];
        var jump = Slide(0, 50, seconds: 0);
        (jump.OnStartEvent, jump.OnEndEvent) = (() => events.Add("start"), () => events.Add("end"));

        Manager.PlayAnimationSequence(Anim.Sequence(jump), 0, () => events.Add("done"));
        m_game.RunFrames(3);

        Assert.Equal(50, X);
        Assert.Equal(["start", "end", "done"], events);
    }

    [Fact]
    public void Playing_a_sequence_twice_steps_it_once_and_answers_both_callers()
    {
        int answers = 0;
        var sequence = Anim.Sequence(Slide(0, 100, 1));

        Manager.PlayAnimationSequence(sequence, 0, () => answers++);
        // The same sequence object is played again. Stepped twice per frame it would reach 100
        // after half a second; stepped once it stands at 50, and both callbacks still fire at the
        // end.
        Manager.PlayAnimationSequence(sequence, 0, () => answers++);
        m_game.Run(0.5f);
        Assert.Equal(50, X, 1f);
        m_game.Run(0.6f);

        Assert.Equal((100, 2), (X, answers));
    }

    [Theory]
    [InlineData(KILL_IF_CURRENTLY_PLAYING, 25)]
    [InlineData(KILL_IF_PLAYING_AFTER, 25)]
    [InlineData(KILL_IF_PLAYING_BEFORE, 0)]
    public void The_conflict_mode_says_when_a_stronger_delayed_entry_takes_over(
        UIAnimationManager.AnimationConflictMode mode, float beforeItStarts)
    {
        var strong = Slide(0, -10, 0.2f).After(0.5f);
        // Otherwise the delayed entry could set its start value while still waiting and hide the
        // difference between the modes.
        strong.SetValuesImmediately = false;
        Manager.PlayAnimationSequence(Anim.Sequence(strong), 5, null, mode);
        Manager.PlayAnimationSequence(Anim.Sequence(Slide(0, 100, 1)), 1);

        m_game.Run(0.25f);
        Assert.Equal(beforeItStarts, X, 1f);
        m_game.Run(1);
        Assert.Equal(-10, X);
    }

    [Fact]
    public void Only_the_first_entry_of_a_property_snaps_and_a_stopped_loop_restores()
    {
        int starts = 0;
        // The delay of the second entry counts from the start of the first, and the disabled entry
        // is skipped: 0.1 + 0.5 + 0.4 gives the length of 1 second checked below.
        UIAnimation first = Slide(10, 20, 0.5f).After(0.1f), disabled = Slide(0, 0, 0).After(0.9f), second = Slide(70, 80, 0.4f);
        (disabled.AnimationDisabled, second.IsRelativeDelay, second.Delay, first.OnStartEvent) =
            (true, true, 0.5f, () => starts++);
        var sequence = Anim.Sequence(first, disabled, second);

        Manager.LoopAnimationSequence(sequence, 0);
        // X jumps to 10, the start of the first entry; the 70 of the second must not overwrite it.
        Assert.Equal((10, 1), (X, sequence.GetSequenceDuration(false)));
        m_game.Run(2.3f);
        // With a loop of one second, the first entry starts at 0.1, 1.1 and 2.1, and at 2.3 the
        // play time is 0.3 into the third round.
        Assert.Equal(3, starts);
        Assert.Equal(0.3f, sequence.PlayTime, 0.02f);

        Manager.StopAnimationSequence(sequence);
        // Stopping returns the box to 0, where it stood before the loop.
        Assert.Equal(0, X);
    }

    [Fact]
    public void A_target_that_comes_and_goes_midway_punches_around_its_own_place()
    {
        m_box.At(EAlignment.CENTRE, 100).Hidden();
        var punch =
            new UIAnimation { Target = m_box.Transform, Duration = 1, AnimationHandler = new UIAnimationPunchTranslateHandler() };
        Manager.PlayAnimationSequence(Anim.Sequence(punch), 0);
        m_game.Run(0.1f);

        m_box.SceneObject.SetActive(true);
        m_game.Run(0.2f);
        // The punch is measured from the box's own place at 100, not from 0, although the box was
        // inactive when the sequence began.
        Assert.Equal(100 - 22.5f, X, 0.1f);
        m_box.Hidden();
        m_game.Run(1);
        // Hidden in mid-punch, the box must still end at its place and not keep the last offset.
        Assert.Equal(100, X);
    }

    [Fact]
    public void A_shine_glows_after_its_pause_and_gives_the_material_back()
    {
        m_box.Shining();

        m_game.Run(2.2f);
        Assert.InRange(m_box.Material!.GetFloat("_OverallShinePercent"), 0.4f, 0.7f);
        m_game.Run(0.3f);
        // The sweep is over by 2.5 seconds, so the value is back at 0 until the next one.
        Assert.Equal(0, m_box.Material.GetFloat("_OverallShinePercent"));

        m_box.Hidden();
        Assert.Null(m_box.Material);
    }

    /// <summary>
    /// Linear easing keeps the position at from + (to - from) * time / seconds, which the expected
    /// values rely on.
    /// </summary>
    private UIAnimation Slide(float from, float to, float seconds) =>
        Anim.Move(m_box, new Vector2(from, 0), new Vector2(to, 0), seconds, EasingType.LINEAR);
}
