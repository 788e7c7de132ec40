/*
 * Checks what the player sees over time: screen transitions, slow motion, camera shake, camera
 * blends and colour mixing. A bare game with the overlay scene is launched for each case, and the
 * tests move its clock with Step or Run and compare the state at chosen moments. Those moments are
 * picked to fall just before or after a phase ends, so changing a duration means recomputing the
 * waits.
 */
namespace Tests;

public sealed class PresentationTests : IDisposable
{
    private readonly TestGame m_game = TestGame.LaunchBare(OverlayScene.Build);

    private static ScreenTransitionHandler Cover => KeshLibCore.Get<ScreenTransitionHandler>();

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(EScreenTransitionType.FADE)]
    [InlineData(EScreenTransitionType.MASK)]
    public void A_transition_covers_holds_and_lifts_on_real_time_and_refuses_a_second(EScreenTransitionType type)
    {
        List<string> calls = [];
        // With game time frozen, the transition can only advance on real time.
        Time.Scale = 0;
        Assert.True(Cover.Show(0.3f, 0.2f, 0.3f, Color.Black, () => calls.Add("lifts"), () => calls.Add("covered"), type));
        Assert.False(Cover.Show(Transitions.Fade with { DisappearAction = () => calls.Add("refused") }));
        m_game.ExpectError("multiple screen transitions");

        // The waits add up to 0.29, 0.31, 0.51 and 0.81 seconds, against phases that end at 0.3,
        // 0.5 and 0.8. Touches are blocked only while the cover is closing in; from then on the
        // hit test finds nothing, although the cover can still be seen.
        foreach ((float wait, string story, bool blocks, bool visible) in new[]
        {
            (0.29f, "", true, true), (0.02f, "covered", false, true), (0.2f, "covered lifts", false, true),
            (0.3f, "covered lifts", false, false),
        })
        {
            m_game.Step(wait);
            bool isBlocked = Pointers.HitTest(Screen.Size / 2) != null;
            Assert.Equal((story, blocks, visible), (string.Join(' ', calls), isBlocked, Cover.IsVisible));
        }
    }

    /// <summary>
    /// The exception is thrown at the moment of full cover. It has to end up as a reported error
    /// while the transition goes on to lift, or the player would be stuck behind it.
    /// </summary>
    [Fact]
    public void A_failing_callback_does_not_leave_the_screen_covered()
    {
        Cover.Show(Transitions.Circle with { OnFullyAppearedAction = () => throw new InvalidOperationException("no island") });
        m_game.Run(2);

        m_game.ExpectError("no island");
        Assert.False(Cover.IsVisible);
    }

    [Fact]
    public void Slow_motion_ignores_a_lower_priority_until_it_has_worn_off()
    {
        SlowmoManager slowmo = KeshLibCore.Get<SlowmoManager>();
        // The three times add up to 0.7 seconds: 0.3 falls in the hold at full strength, and 0.8
        // comes after the end. Only then does the same request with priority 3 take effect.
        slowmo.SlowMo(0.2f, 0.1f, 0.5f, 0.1f, priority: 5);
        slowmo.SlowMo(0.8f, 0.1f, 0.5f, 0.1f, priority: 3);
        m_game.Run(0.3f);
        Assert.Equal(0.2f, Time.Scale, 4);

        m_game.Run(0.5f);
        Assert.Equal(1, Time.Scale);
        slowmo.SlowMo(0.8f, 0.1f, 0.5f, 0.1f, priority: 3);
        m_game.Run(0.3f);
        Assert.Equal(0.8f, Time.Scale, 4);
    }

    [Fact]
    public void Trauma_is_capped_and_wears_off_in_a_second()
    {
        CameraShake shake = new SceneObject("Camera").Add<CameraShake>();
        // The amount is far above the cap. Without one, the camera would swing further than 0.02
        // and would still be shaking after 1.05 seconds.
        shake.AddTrauma(5);
        m_game.Run(0.25f);
        Assert.InRange(shake.Transform.Forward.XZ().X, -0.02f, 0.02f);
        Assert.False(shake.Transform.LocalRotation.IsIdentity);

        m_game.Run(0.8f);
        Assert.True(shake.Transform.LocalRotation.IsIdentity);
    }

    [Fact]
    public void The_camera_blends_between_placements_and_an_interruption_makes_no_jump()
    {
        Camera camera = new SceneObject("Camera").Add<Camera>();
        var manager = camera.SceneObject.Add(new KCameraManager { m_camera = camera, m_startCameraHandler = At(0, 40) });

        manager.SwitchToNewCamera(At(10, 60), 1, EasingType.LINEAR);
        m_game.Run(0.5f);
        Assert.Equal((5, 50), (MathF.Round(camera.Transform.Position.X, 2), MathF.Round(camera.FieldOfView, 2)));

        // The first blend is half done, at x 5. The second has to start from there and not from
        // the placement at 10, hence the narrow range one step later.
        CameraFollower last = At(-10, 60);
        manager.SwitchToNewCamera(last, 1, EasingType.LINEAR);
        m_game.Step();
        Assert.InRange(camera.Transform.Position.X, 4.8f, 5.2f);

        // The target moves while the blend is running, and the camera must end at its new place,
        // -20, not at the -10 it had when the switch was made.
        last.Transform.AddX(-10);
        m_game.Run(3);
        Assert.Equal(-20, camera.Transform.Position.X, 2);

        static CameraFollower At(float x, float fov)
        {
            var place = new SceneObject("Placement");
            place.Transform.SetX(x);
            return place.Add(new CameraFollower { m_objectToFollow = place.Transform, m_baseFov = fov });
        }
    }

    [Fact]
    public void Hues_blend_the_short_way_round_and_blacks_and_greys_are_equal_whatever_their_hue()
    {
        // From 0.875 to 0.25 the short way leads up through 1, a distance of 0.375. Half of that
        // gives 1.0625, which wraps round to 0.0625.
        ColorHSV halfway = ColorUtil.LerpHSV(new ColorHSV(0.875f, 0, 1, 1), new ColorHSV(0.25f, 1, 1, 1), 0.5f);
        Assert.Equal(new ColorHSV(0.0625f, 0.5f, 1, 1), halfway);
        Assert.Equal(new Color(0, 1, 1), new ColorHSV(0.5f, 1, 1, 1).ToRGB());
        Assert.Equal(new Color32(200, 90, 130, 7), (Color32)(ColorHSV)new Color32(200, 90, 130, 7));
        Assert.Equal(new ColorHSV(0, 1, 1, 1), ColorUtil.EvaluateHSV(Gradient.Through(new Color(1, 0, 0), Color.White), 1));
        // Hue and saturation mean nothing at value 0, nor does hue at saturation 0, so equality
        // ignores them there. Alpha still counts.
        Assert.True(new ColorHSV(0.1f, 1, 0, 1) == new ColorHSV(0.7f, 0.3f, 0, 1));
        Assert.True(new ColorHSV(0.1f, 0, 0.5f, 1) == new ColorHSV(0.7f, 0, 0.5f, 1));
        Assert.False(new ColorHSV(0.1f, 0, 0.5f, 1) == new ColorHSV(0.1f, 0, 0.5f, 0.9f));
    }
}
