/*
 * Drives a bare GameLoop by hand and checks the life of components: order of callbacks,
 * destruction, routines, pausing, errors, copying and placement, plus the errors of asset parsing.
 * Most tests Launch a scene, add Narrator components through Tell, advance time with Step or Run,
 * and then read m_story. Narrators and the After routines write to that one list, so the order of
 * its lines is the order in which things happened.
 */
namespace Tests;

public sealed class SceneTests
{
    private const float FRAME = 0.02f;

    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so a story starts empty and
    /// holds lines of one test.
    /// </summary>
    private readonly List<string> m_story = [];

    [Fact]
    public void A_loaded_scene_is_created_then_started_then_stepped_in_execution_order()
    {
        using var loop = Launch(() =>
        {
            Tell<Narrator>("late");
            Tell<EarlyNarrator>("early");
            Tell<Narrator>("off").Enabled = false;
            // The whole object is inactive here, not just the component, and the expected story
            // has no line from it, not even "create".
            Tell<Narrator>("hidden").SceneObject.SetActive(false);
        });
        loop.Step(FRAME);
        loop.SetPaused(true);

        // "late" was added first, yet "early" leads because of its execution order. "off" was
        // disabled after being added but still inside the build, so it is created without being
        // enabled, started or stepped, though it does hear the pause. The pause arrives in the
        // reverse of the creation order: off, late, early.
        Assert.Equal(
            "early create, early enable, late create, late enable, off create, early start, late start, "
            + "early physics, late physics, early frame, late frame, off pause, late pause, early pause",
            string.Join(", ", m_story));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_ends_routines()
    {
        using var loop = Launch(() => { });
        var doomed = Tell<Narrator>("doomed");
        var routine = doomed.StartRoutine(After(Wait.Seconds(0.1f), "too late"));

        doomed.SceneObject.Destroy();
        // Destroy only marks the object; it is still alive until the loop has run the frame to its
        // end.
        Assert.True(doomed.IsAlive);
        Run(loop, seconds: 1);

        Assert.False(doomed.IsAlive || routine.IsRunning);
        // Had the routine survived, its "too late" would have been written 0.1 s into the run,
        // after the object's farewell, and would show up among the last two lines.
        Assert.Equal(["doomed disable", "doomed destroy"], m_story.TakeLast(2));
    }

    [Fact]
    public void A_pause_stops_physics_and_scaled_waits_but_not_real_ones()
    {
        using var loop = Launch(() => { });
        var host = Tell<Narrator>("host");
        host.StartRoutine(After(Wait.Seconds(0.5f), "scaled"));
        host.StartRoutine(After(Wait.RealSeconds(0.5f), "real"));

        Time.Scale = 0;
        Run(loop, seconds: 1);
        // Intersect leaves out the host's other lines, such as its frames, which go on during a
        // pause. No step ran before the scale became 0, so a single "host physics" would already
        // be a failure.
        Assert.Equal(["real"], m_story.Intersect(["real", "scaled", "host physics"]));

        Time.Scale = 1;
        // The scaled wait made no progress during the pause, so it needs its full 0.5 s now; 0.6 s
        // covers that.
        Run(loop, seconds: 0.6f);
        Assert.Contains("scaled", m_story);
    }

    [Fact]
    public void A_failing_step_is_logged_and_the_frame_goes_on()
    {
        List<string> errors = [];
        using var loop = Launch(() =>
        {
            new SceneObject("faulty").Add<Faulty>();
            Tell<Narrator>("next");
        });
        // Subscribed after the launch, so that the list holds what the step logs. Assert.Single
        // then also rules out a second message.
        Log.MessageReceived += entry => errors.Add(entry.Message);

        loop.Step(FRAME);

        Assert.Contains("broken", Assert.Single(errors));
        Assert.Contains("next frame", m_story);
    }

    [Fact]
    public void A_copy_points_inside_itself_and_shares_only_what_lies_outside()
    {
        using var loop = Launch(() => { });
        var outsider = new SceneObject("outsider").Transform;
        var template = SceneObject.Template("lamp").Add<Lamp>();
        var bulb = template.SceneObject.AddChild("bulb", Vector3.UnitY).Add<Lamp>();
        // One reference points into the template's own tree and one out of it. The copy must turn
        // the first into its own bulb and keep the second as it is.
        template.m_parts = [bulb.Transform, outsider];
        template.m_onPress = bulb.Light;
        // The first handler has the bulb as its target, while this one reaches it through a
        // captured variable. Both must be redirected: one press of the copy gives the copied bulb
        // 2 lights and leaves the template's bulb at 0.
        template.m_onPress += () => bulb.Light();
        (template.m_watts, template.m_glow, template.m_label, template.m_dimmedTo) = (60, Color.Black, "desk", 0.5f);
        template.m_socket = (bulb.Transform, 2);

        var copy = template.Copy(new Vector3(5, 0, 0), Quaternion.Identity);
        copy.m_onPress!();

        var copiedBulb = copy.Transform.GetChild(0);
        Assert.Equal([copiedBulb, outsider], copy.m_parts);
        Assert.Equal((60, Color.Black, "desk", (float?)0.5f), (copy.m_watts, copy.m_glow, copy.m_label, copy.m_dimmedTo));
        Assert.Equal((copiedBulb, 2f), copy.m_socket);
        // The copy stands at (5, 0, 0) and its bulb keeps the local offset (0, 1, 0), which gives
        // (5, 1, 0).
        Assert.Equal(new Vector3(5, 1, 0), copiedBulb.Position);
        Assert.Equal((0, 2), (bulb.Lights, copiedBulb.Require<Lamp>().Lights));
        Assert.Equal((false, true), (template.IsActiveAndEnabled, copy.IsActiveAndEnabled));
    }

    [Fact]
    public void World_placement_follows_the_parent_and_survives_reparenting()
    {
        using var loop = Launch(() => { });
        var parent = new SceneObject("parent").Transform;
        var child = parent.SceneObject.AddChild("child", Vector3.UnitZ).Transform;
        Assert.Equal(Vector3.UnitZ, child.Position);

        parent.EulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2);
        child.SetParent(null);

        // A turn of 90 degrees about Y takes +Z to +X and the scale doubles the distance, so the
        // child goes from (0, 0, 1) to (2, 0, 0). It is read after leaving the parent, so the
        // detaching must have kept the world placement.
        Assert.InRange(Vector3.Distance(new Vector3(2, 0, 0), child.Position), 0, 1e-4f);
        Assert.InRange(Vector3.Distance(Vector3.UnitX, child.Forward), 0, 1e-4f);
        Assert.InRange(Vector3.Distance(new Vector3(20, 130, 300), Rotations.Euler(20, 130, 300).ToEuler()), 0, 1e-2f);
    }

    [Theory]
    [InlineData("""{ "tint": "green" }""", "$.tint")]
    [InlineData("""{ "size": [1, 2] }""", "$.size")]
    [InlineData("""{ "tnit": "#00FF00" }""", "$.tnit")]
    public void A_bad_asset_names_its_file_and_field(string json, string field)
    {
        // The rows cover a value of the wrong form, an array that is too short for three
        // components, and a misspelt key, which must be reported and not ignored.
        var error = Assert.Throws<AssetException>(() => Assets.ParseJson<Prop>("props/tree.json", json));

        Assert.StartsWith($"assets/props/tree.json: {field}", error.Message);
    }

    private static GameLoop Launch(Action build) => new(new LaunchOptions { BuildScene = build });

    private static void Run(GameLoop loop, float seconds)
    {
        // Moves in fixed steps of FRAME, so one second comes to about 50 steps.
        for (float time = 0; time < seconds; time += FRAME)
            loop.Step(FRAME);
    }

    /// <summary>
    /// The list is handed over in the initializer, before Add, because the component may speak as
    /// soon as it is added.
    /// </summary>
    private T Tell<T>(string name) where T : Narrator, new() => new SceneObject(name).Add(new T { m_story = m_story });

    private IEnumerator<Wait> After(Wait wait, string line)
    {
        yield return wait;
        m_story.Add(line);
    }

    private sealed record Prop(Color Tint = default, Vector3 Size = default);

    private class Narrator : Component
    {
        internal List<string> m_story = null!;

        protected override void OnCreate() => Say("create");

        protected override void OnEnable() => Say("enable");

        protected override void OnStart() => Say("start");

        protected override void OnPhysicsStep() => Say("physics");

        protected override void OnFrame() => Say("frame");

        protected override void OnDisable() => Say("disable");

        protected override void OnDestroy() => Say("destroy");

        protected override void OnApplicationPause(bool paused)
        {
            if (paused)
                Say("pause");
        }

        private void Say(string step) => m_story.Add($"{SceneObject.Name} {step}");
    }

    /// <summary>
    /// Naming Faulty is enough to move this class ahead of the plain Narrator too, as the first
    /// test's story shows.
    /// </summary>
    [ExecuteBefore(typeof(Faulty))]
    private sealed class EarlyNarrator : Narrator;

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken");
    }

    /// <summary>
    /// Its fields cover the kinds of value that a copy has to handle: a list of references, a
    /// delegate, plain values, a string, a nullable, and a tuple with a reference inside.
    /// </summary>
    private sealed class Lamp : Component
    {
        internal List<Transform> m_parts = [];
        internal Action? m_onPress;
        internal int m_watts;
        internal Color m_glow;
        internal string m_label = "";
        internal float? m_dimmedTo;
        internal (Transform? Socket, float Reach) m_socket;

        public int Lights { get; private set; }

        public void Light() => Lights++;
    }
}
