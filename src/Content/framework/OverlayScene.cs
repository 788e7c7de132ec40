/*
 * Builds two root canvases that take their place in the drawing order from their sorting orders,
 * one far below zero and one far above. The first holds the joystick's ring and handle, drawn from
 * discs; the second holds a cover image that the transition handler works on. NewJoystick makes
 * the input side apart from Build, and its caller attaches it.
 */
namespace Content;

/// <summary>The joystick's ring, which lies under every view, and the cover of the transitions, over them all.</summary>
public static class OverlayScene
{
    /// <summary>
    /// A view keeps its place between the ring and the cover as long as its own order lies between
    /// these two numbers.
    /// </summary>
    public const int JOYSTICK_ORDER = -100;
    public const int TRANSITION_ORDER = 1000;

    private const float JOYSTICK_RADIUS_IN_SCREEN_HEIGHTS = 0.07f;
    /// <summary>
    /// A fraction, although the field that takes it is called a percentage: 0.44, not 44.
    /// </summary>
    private const float HANDLE_SHARE = 0.44f;

    public static void Build()
    {
        BuildJoystickRing();
        BuildTransitionCover();
    }

    /// <summary>The joystick itself, which belongs on the player's character.</summary>
    public static VirtualJoystick NewJoystick() => new()
    {
        m_joystickPreferredSize = new JoyStickSize(JOYSTICK_RADIUS_IN_SCREEN_HEIGHTS, JoyStickSizeMode.SCREEN_HEIGHT_PERCENT),
    };

    private static void BuildJoystickRing()
    {
        RectTransform ring = AddDisc("Ring", NewCanvas("Joystick", JOYSTICK_ORDER), Sprite.Disc, Color.White.WithAlpha(0.22f));
        AddDisc("Shade", ring, Sprite.Ring(0.1f), PanelStyle.INK.WithAlpha(0.2f)).Stretch(-2);
        AddDisc("Rim", ring, Sprite.Ring(0.05f), Color.White.WithAlpha(0.85f)).Stretch();

        RectTransform handle = AddDisc("Handle", ring, Sprite.Disc, PanelStyle.INK);
        AddDisc("Lip", handle, Sprite.Disc, Color.Rgb(0xC9C2E8)).Stretch(3);
        RectTransform face = AddDisc("Face", handle, Sprite.Disc, Color.White).Stretch();
        // Stretch comes first and these offsets then replace its margins. With 8 below, 3 above
        // and 4 at each side, the face sits 2.5 units above the handle's middle and leaves a
        // thicker edge below.
        face.OffsetMin = new Vector2(4, 8);
        face.OffsetMax = new Vector2(-4, -3);

        ring.SceneObject.Add(new VirtualJoystickUI
        {
            m_joyStickHandleTransform = handle,
            m_joystickHandleSizePercent = HANDLE_SHARE,
        });
    }

    private static void BuildTransitionCover()
    {
        RectTransform canvas = NewCanvas("Screen transition", TRANSITION_ORDER);
        // The cover starts clear and is no hit target, so by itself it neither shows nor catches a
        // touch.
        Image cover = RectTransform.Create("Cover", canvas).Stretch().SceneObject
            .Add(new Image { Sprite = Sprite.White, Color = Color.Clear, HitTarget = false });
        canvas.SceneObject.Add<HitTester>();
        // The three shader entries match the kinds that Transitions uses, fade, circle and mask;
        // the fade has null, as it needs no special shader.
        canvas.SceneObject.Add(new ScreenTransitionHandler
        {
            m_transitionImage = cover,
            m_shadersForType = [null, Shader.CircleWipe, Shader.MaskWipe],
        });
    }

    private static RectTransform NewCanvas(string name, int order)
    {
        var canvas = RectTransform.Create(name, null);
        canvas.SceneObject.Add<CanvasScaler>();
        canvas.SceneObject.Add(new Canvas { SortingOrder = order });
        return canvas;
    }

    private static RectTransform AddDisc(string name, Transform parent, Sprite sprite, Color color)
    {
        var disc = RectTransform.Create(name, parent);
        disc.SceneObject.Add(new Image { Sprite = sprite, Color = color, HitTarget = false });
        return disc;
    }
}
