/*
 * Pins down the order and lifetime of callbacks in the framework: prioritised listeners, step
 * chains, delayed calls and the singleton locator. Most tests let the callbacks write into a list
 * and compare the whole list, which catches missing, repeated and misplaced calls alike. Those
 * that need a clock, logged errors or a relaunch start a bare game first.
 */
namespace Tests;

public sealed class EventTests
{
    /// <summary>
    /// Higher numbers go first. A listener that ties with the current highest is put in front of
    /// it, so three zeros run as 210. A tie further down goes behind its equals, as the two fives
    /// in 1230 show.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, "210")]
    [InlineData(new[] { 5, 10, 0 }, "102")]
    [InlineData(new[] { 0, 10, 0 }, "102")]
    [InlineData(new[] { 0, 10, 5, 5 }, "1230")]
    public void Listeners_are_called_by_priority(int[] priorities, string expectedOrder)
    {
        string order = "";
        var changed = new OrderedAction();
        foreach ((int index, int priority) in priorities.Index())
        {
            changed.Add(() => order += index, priority);
        }

        changed.Invoke();

        Assert.Equal(expectedOrder, order);
    }

    [Fact]
    public void A_listener_that_fails_or_leaves_does_not_stop_the_others()
    {
        using var game = TestGame.LaunchBare();
        var heard = new List<string>();
        var changed = new OrderedAction<string, int>();
        void Once(string text, int number)
        {
            heard.Add("once");
            // Removes itself while the list is being called. The listener after it must still get
            // this round, which gives a1.
            changed.Remove(Once);
        }

        changed.Add((text, number) => heard.Add(text + number));
        changed.Add(Once, 1);
        // Has the highest priority and so fails before the others run; both rounds must go on
        // regardless.
        changed.Add((_, _) => throw new InvalidOperationException("broken listener"), 2);

        changed.Invoke("a", 1);
        changed.Invoke("b", 2);

        Assert.Equal(["once", "a1", "b2"], heard);
        game.ExpectError("broken listener");
    }

    [Fact]
    public void A_chain_waits_for_a_blocking_step_and_completes_once()
    {
        var story = new List<string>();
        var chain = new BlockerAction<int>(value => story.Add($"done {value}"));
        // With no steps registered the chain completes at once.
        chain.Invoke(1);
        var blocker = new Step("blocker", story, _ => EBlockerActionStepResult.BLOCK);
        chain.RegisterStep(new Step("last", story, _ => EBlockerActionStepResult.PASS));
        // Registered later but with priority 5, so it runs ahead of last, whose priority is the
        // default.
        chain.RegisterStep(blocker, 5);

        chain.Invoke(2);
        story.Add("held");
        // Continues after the blocker instead of asking it again: last runs, and then the chain
        // completes with the value 2 it was started with.
        chain.NextStep();

        chain.UnregisterStep(blocker);
        chain.RegisterStep(new Step("shortcut", story, SkipTheRest), 5);
        chain.Invoke(3);

        Assert.Equal(["done 1", "blocker", "held", "last", "done 2", "shortcut", "done 3"], story);
    }

    [Fact]
    public void Delayed_calls_follow_their_clock_and_end_with_their_host()
    {
        using var game = TestGame.LaunchBare();
        var calls = new List<string>();
        KeshLibAnchor host = KeshLibCore.Get<KeshLibAnchor>();
        SkinProvider doomed = new SceneObject("Doomed").Add(new SkinProvider());
        host.InvokeAfter(1, () => calls.Add("scaled"));
        host.InvokeAfterRealtime(1, () => calls.Add("real"));
        host.InvokeNextFrame(() => calls.Add("next"));
        doomed.InvokeAfterRealtime(1, () => calls.Add("doomed"));
        // The host is gone before its second has passed, so its call must be dropped.
        doomed.SceneObject.Destroy();

        // Stops the scaled clock. The realtime call and the next-frame call must come through
        // regardless, while the scaled one keeps its full second for later.
        Time.Scale = 0;
        game.Run(seconds: 2);
        Assert.Equal(["next", "real"], calls);

        Time.Scale = 1;
        game.Run(seconds: 1.1f);
        Assert.Equal(["next", "real", "scaled"], calls);
    }

    [Fact]
    public void The_locator_keeps_the_latest_instance_until_the_next_launch()
    {
        using var game = TestGame.LaunchBare();
        var latest = new GShop();
        KeshLibCore.InitSingleton(new GShop());
        KeshLibCore.InitSingleton(latest);
        // A null is reported and ignored, so the instance set before it stays in place.
        KeshLibCore.InitSingleton<GShop>(null);

        Assert.Same(latest, KeshLibCore.Get<GShop>());
        game.ExpectError("Singleton: GShop was initialized with a null value!");

        game.Quit();
        Assert.True(ApplicationHelper.IsQuitting);

        game.Relaunch();
        // Relaunching empties the locator and clears the quitting flag, so nothing from the last
        // run leaks into the next.
        Assert.False(KeshLibCore.IsSingletonSet<GShop>());
        Assert.False(ApplicationHelper.IsQuitting);
    }

    private static EBlockerActionStepResult SkipTheRest(BlockerAction<int> chain)
    {
        // Completes the chain from inside a step. The PASS that follows must neither run last nor
        // report done a second time.
        chain.OnAllStepPassed();
        return EBlockerActionStepResult.PASS;
    }

    private sealed class Step(string name, List<string> story, Func<BlockerAction<int>, EBlockerActionStepResult> answer)
        : IBlockerActionStep<int>
    {
        public EBlockerActionStepResult OnBlockerState(BlockerAction<int> chain, int value)
        {
            // Written before the answer is given, so a step that blocks still shows up in the
            // story.
            story.Add(name);
            return answer(chain);
        }
    }
}
