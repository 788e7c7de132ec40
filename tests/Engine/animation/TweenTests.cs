/*
 * Checks tweens, sequences, punches, shakes and easing curves on one object driven by a real game
 * loop. Run advances the loop in fixed frames of 0.05 seconds, while the sequence test takes a
 * single long step to see that nothing is lost inside it. Both the loop and the object are made
 * anew for each test, and disposing the loop ends the test's game.
 */
namespace Tests;

public sealed class TweenTests : IDisposable
{
    private const float FRAME = 0.05f;

    private readonly GameLoop m_loop = new(new LaunchOptions { BuildScene = () => { } });
    private readonly Transform m_thing = new SceneObject("Thing").Transform;

    public void Dispose() => m_loop.Dispose();

    [Fact]
    public void A_tween_takes_its_start_at_once_waits_out_its_delay_and_eases_to_its_end()
    {
        int completions = 0;
        Tween tween = m_thing.TweenScale(4, 1).From(Vector3.Zero).Delay(0.5f).OnComplete(() => completions++);
        Assert.Equal(Vector3.Zero, m_thing.LocalScale);

        Run(1);
        // After the delay of 0.5 the tween is half done, and its default easing has covered three
        // quarters of the way: 4 * (1 - 0.5 * 0.5) = 3.
        Assert.Equal(3, m_thing.LocalScale.X, 3);

        Run(1);
        Assert.Equal((new Vector3(4), 1, false), (m_thing.LocalScale, completions, tween.IsActive));
    }

    [Fact]
    public void A_pause_stops_only_scaled_tweens_and_a_destroyed_owner_ends_them_without_completing()
    {
        bool completed = false;
        Tween scaled = m_thing.TweenLocalX(1, 0.2f).OnComplete(() => completed = true);
        m_thing.TweenLocalY(1, 0.2f).Unscaled();

        Time.Scale = 0;
        Run(0.5f);
        Assert.Equal(Vector3.UnitY, m_thing.LocalPosition);

        m_thing.SceneObject.DestroyNow();
        // Time must flow again here, or the scaled tween would stay unfinished whether or not its
        // owner's end had stopped it.
        Time.Scale = 1;
        Run(0.5f);
        Assert.False(completed || scaled.IsActive);
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_order_even_within_one_long_frame()
    {
        List<string> story = [];
        new Sequence()
            .AppendCallback(() => story.Add("first"))
            .Append(m_thing.TweenLocalX(1, 0.3f).OnComplete(() => story.Add("moved")))
            .Join(m_thing.TweenScale(2, 0.7f))
            .AppendInterval(0.2f)
            .Append(m_thing.TweenLocalX(5, 0.1f).OnStart(() => story.Add($"from {m_thing.LocalPosition.X}")))
            .Unscaled()
            .OnComplete(() => story.Add("done"));

        // The parts take 1 second in all: the joined pair lasts as long as its longer half, 0.7,
        // then come 0.2 of waiting and 0.1 of moving. The last tween must read its start only when
        // its turn comes, hence "from 1".
        m_loop.Step(10);

        Assert.Equal(["first", "moved", "from 1", "done"], story);
        Assert.Equal((5, 2), (m_thing.LocalPosition.X, m_thing.LocalScale.X));
    }

    [Fact]
    public void A_looping_sequence_does_not_drift_and_can_be_killed_from_its_own_callback()
    {
        int loops = 0;
        var bob = new Sequence();
        // One round lasts 0.66 seconds, which is no whole number of frames, so rounds end in the
        // middle of a frame. Five seconds would hold seven rounds; the kill in the third must stop
        // the rest of that frame too, leaving Y at exactly 0.
        bob.Append(m_thing.TweenLocalY(1, 0.33f)).Append(m_thing.TweenLocalY(0, 0.33f)).Loop().AppendCallback(() =>
        {
            if (++loops == 3)
            {
                bob.Kill();
            }
        });

        Run(5);

        Assert.Equal((3, 0), (loops, m_thing.LocalPosition.Y));
    }

    [Fact]
    public void A_paused_tween_is_restarted_with_new_ends_and_completed_through_its_owner()
    {
        int completions = 0;
        Tween<float> rise = m_thing.TweenLocalY(1, 0.4f).Paused().OnComplete(() => completions++);
        Run(1);
        Assert.Equal(0, completions);

        rise.Restart();
        Run(1);
        // Restart applies the new start at once, without waiting for a frame. Completing through
        // the owner then jumps to 9 and counts the second completion, and the run after it must
        // not add a third.
        rise.Between(7, 9).Restart();
        Assert.Equal(7, m_thing.LocalPosition.Y);

        m_thing.CompleteTweens();
        Run(1);
        Assert.Equal((2, 9), (completions, m_thing.LocalPosition.Y));
    }

    [Fact]
    public void Punches_and_shakes_move_their_target_and_leave_it_exactly_where_it_was()
    {
        m_thing.LocalPosition = new Vector3(1, 2, 3);
        m_thing.PunchScale(new Vector3(0.3f), 0.3f);
        m_thing.PunchRotation(new Vector3(0, 0, 30), 0.3f);
        m_thing.ShakePosition(5, 0.3f);

        Run(FRAME);
        Assert.True(m_thing.LocalScale.X > 1 && m_thing.LocalPosition.X != 1 && !m_thing.LocalRotation.IsIdentity);

        Run(0.5f);
        // The comparison has no tolerance, so the effects must put back the stored values and not
        // merely fade close to them.
        Assert.Equal((new Vector3(1, 2, 3), Vector3.One), (m_thing.LocalPosition, m_thing.LocalScale));
        Assert.True(m_thing.LocalRotation.IsIdentity);
    }

    /// <summary>
    /// Four swings take 0.1, 0.2, 0.3 and 0.4 of the time, so they end at 0.1, 0.3, 0.6 and 1.
    /// Their heights are 1, -0.75, 0.5 and finally 0, here times 30.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 30)]
    [InlineData(0.3f, -22.5f)]
    [InlineData(0.6f, 15)]
    [InlineData(1, 0)]
    public void The_swings_of_a_punch_weaken_and_lengthen(float progress, float expected) =>
        Assert.Equal(expected, 30 * Punch.Evaluate(progress, swings: 4, elasticity: 1), 2);

    /// <summary>
    /// Progress beyond 1 is held at the end, as the first row shows. Others can be worked out by
    /// hand: CUBIC_INOUT at 0.75 is 1 - 4 * 0.25³ = 0.9375, and CIRC_OUT at 0.4 is the root of 1 -
    /// 0.6², or 0.8.
    /// </summary>
    [Theory]
    [InlineData(EasingType.QUAD_OUT, 1.5f, 1)]
    [InlineData(EasingType.CUBIC_INOUT, 0.75f, 0.9375f)]
    [InlineData(EasingType.EXP_OUT, 0.2f, 0.75f)]
    [InlineData(EasingType.CIRC_OUT, 0.4f, 0.8f)]
    [InlineData(EasingType.BACK_IN, 0.5f, -0.0877f)]
    [InlineData(EasingType.ELASTIC_OUT, 0.2f, 1.25f)]
    [InlineData(EasingType.ELASITC_INOUT, 0, -1 / 2048f)]
    [InlineData(EasingType.BOUNCE_OUT, 0.5f, 0.765625f)]
    [InlineData(EasingType.BOUNCE_INOUT, 1, 1)]
    public void Curves_give_their_known_values(EasingType type, float t, float expected) =>
        Assert.Equal(expected, Easing.Ease(type, t), 1e-4f);

    private void Run(float seconds)
    {
        // Rounding keeps a float quotient that falls just beside a whole number from adding or
        // dropping a frame.
        for (int i = 0; i < MathF.Round(seconds / FRAME); i++)
        {
            m_loop.Step(FRAME);
        }
    }
}
