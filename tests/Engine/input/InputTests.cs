/*
 * Checks how queued input is spread over frames. Events are queued first, then Frames steps the
 * loop and writes down the touches seen in each frame as finger, phase and X. Comparing those
 * texts shows both the order of events and the frame in which each arrived.
 */
namespace Tests;

public sealed class InputTests : IDisposable
{
    private readonly GameLoop m_loop = new(new LaunchOptions { BuildScene = () => { } });

    public void Dispose() => m_loop.Dispose();

    [Fact]
    public void Clicks_that_arrive_within_one_frame_are_all_delivered()
    {
        Input.QueueTap(new Vector2(1, 0));
        Input.QueueTap(new Vector2(2, 0));

        // A finger shows one phase per frame, so two taps need four frames; the fifth shows that
        // nothing is left over.
        Assert.Equal(["0 BEGAN 1", "0 ENDED 1", "0 BEGAN 2", "0 ENDED 2", ""], Frames(5));
    }

    [Fact]
    public void A_flick_begins_where_it_was_pressed_and_its_moves_are_merged()
    {
        Input.QueueTouchDown(new Vector2(1, 0));
        Input.QueueTouchMove(new Vector2(5, 0));
        Input.QueueTouchMove(new Vector2(9, 0));
        Input.QueueTouchUp(new Vector2(9, 0));

        Assert.Equal(["0 BEGAN 1", "0 MOVED 9"], Frames(2));
        // Both moves count in the merged one: from 1 to 9 is 8, not the 4 of the last move alone.
        Assert.Equal(8, Input.GetTouch(0).Delta.X);
        Assert.Equal(["0 ENDED 9", ""], Frames(2));
    }

    [Fact]
    public void Losing_focus_ends_every_touch_and_key_and_their_late_releases_are_ignored()
    {
        Input.QueueTouchDown(new Vector2(1, 0));
        Input.QueueTouchDown(new Vector2(2, 0), finger: 1);
        Input.QueueKey(EKey.U, down: true);
        m_loop.SetFocus(false);
        // This release comes after the focus is gone. The touches have to end at their last known
        // places, so 7 must not appear anywhere.
        Input.QueueTouchUp(new Vector2(7, 0));

        Assert.Equal(["0 BEGAN 1, 1 BEGAN 2", "0 ENDED 1, 1 ENDED 2", ""], Frames(3));
        Assert.False(Input.IsKeyHeld(EKey.U));
    }

    [Fact]
    public void Typing_and_erasing_keep_their_order()
    {
        Input.QueueText("a");
        Input.QueueKey(EKey.BACKSPACE, down: true);
        Input.QueueText("b");

        // The query is lazy: the loop is stepped only when ToList below runs through it, once for
        // each element. Each frame may hold typing or erasing but not both, or their order would
        // be lost.
        var edits = Enumerable.Range(0, 3).Select(_ =>
        {
            m_loop.Step(0.02f);
            return Input.TypedText + (Input.IsKeyDown(EKey.BACKSPACE) ? "<" : "");
        });

        Assert.Equal(["a", "<", "b"], edits.ToList());
    }

    /// <summary>
    /// Steps the loop before reading, as the touches belong to the current frame. A frame without
    /// touches gives an empty text.
    /// </summary>
    private List<string> Frames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        m_loop.Step(0.02f);
        var touches = Enumerable.Range(0, Input.TouchCount).Select(Input.GetTouch);
        return string.Join(", ", touches.Select(touch => $"{touch.FingerId} {touch.Phase} {touch.Position.X}"));
    })];
}
