/*
 * Wires up the fishing parts that exist once, whichever spot is used. Equip gives the player's
 * character the line's end and the float, and adds the rope, the splash effects and a second
 * camera. AddPrompt makes the fish button and a shield over the rest of the HUD. BuildOverlay
 * makes the screen with one panel for the bite and one for reeling in. The player's figure must
 * already be built, because Equip takes its tackle.
 */
namespace Content;

/// <summary>What all fishing spots share: the player's line and close-up camera, the prompt and the overlay.</summary>
public static class FishingScene
{
    public const string VIEW = "FishingMinigameScreen";

    private const float CAMERA_PITCH = 31;

    /// <summary>It looks past the player's shoulder, so that no hat hides the float.</summary>
    private const float CAMERA_YAW = -13;
    private const float CAMERA_FIELD_OF_VIEW = 70;

    private static readonly Vector3 s_cameraPlace = new(1.7f, 6.2f, -2.7f);

    public static void Build(PlayerScene player, Hud hud)
    {
        Equip(player);
        AddPrompt(hud);
        BuildOverlay();
    }

    private static void Equip(PlayerScene player)
    {
        // Only a figure built from the player's style has a tackle; with another one the next
        // statement would throw.
        FishingTackle tackle = player.Figure.Tackle!;
        (player.Character.m_fishSpawnPoint, player.Character.m_fishFloat) = (tackle.FishPoint, tackle.Float);
        // Line and rope sit on the float, so they go out of sight when the tackle deactivates it.
        tackle.Float.With(new LineRenderer { Width = 0.035f, Color = Palette.WHITE });
        tackle.Float.With(new RodRope { m_ropeStart = tackle.RodTip, m_ropeEnd = tackle.Float, m_gravityFactor = -0.12f });
        // Placed on Model beside the animator, whose clip events it listens to.
        player.Figure.Model.Add(new CharacterAnimationCallback
        {
            m_fishingRodHitWater = Effects.Template("splash", 0.6f),
            m_fishOutOfWater = Effects.Template("splash", 1.2f),
        });

        var camera = player.Figure.Model.AddChild("Fishing camera", s_cameraPlace);
        camera.Transform.LocalRotation = Rotations.Euler(CAMERA_PITCH, CAMERA_YAW, 0);
        // Starts disabled, so the usual view stays until the fishing camera is switched on.
        player.Cameras.m_fishingCamera = camera.Add(new Camera
        {
            Enabled = false,
            FieldOfView = CAMERA_FIELD_OF_VIEW,
            CullingMask = Layers.WORLD_VIEW.Without(Layers.UI),
        });
    }

    private static void AddPrompt(Hud hud)
    {
        var control = hud.Prompt.Control(EInteractionType.FISH);
        var button = control.AddPromptButton("Fish", Palette.BLUE, "ui_fish", "rod");
        button.With(new CanvasGroup());
        button.OnClick(button.With(new FishButton { m_animationPlayer = button.Require<UIAnimationPlayer>() }).OnClick);
        control.With(new FishButtonManager { m_noRvButton = button.SceneObject });

        // Transparent but blocking: when shown, it takes the touches meant for the HUD. Its order,
        // one below the prompt's, leaves the fish button within reach.
        var shield = hud.View.AddImage(null, 0, 0, Color.Clear).Named("Fishing shield").Fill().Blocking().Hidden();
        shield.With(new Canvas { OverrideSorting = true, SortingOrder = ViewOrder.PROMPT - 1 });
        // Sits on the view and not on the shield, since a hidden object could not show itself
        // again.
        hud.View.With(new BlockWhileFishing { m_shield = shield.SceneObject });
    }

    /// <summary>Nothing on it stops a touch: every tap is for the fish.</summary>
    private static void BuildOverlay()
    {
        var view = Kit.View(VIEW, ViewOrder.SCREEN);
        var bite = view.AddRect("Bite", 480, 200).At(EAlignment.TOP, 0, -110);
        var shout = bite.AddLabel("ui_fishing_bite", 76).Sized(460, 104).At(EAlignment.TOP).Tinted(Palette.GOLD);
        shout.Loop(Anim.Pulse(shout, 0.12f, 0.5f));
        bite.AddLabel("ui_fishing_strike", 34).Sized(460, 50).At(EAlignment.TOP, 0, -104);
        AddHand(bite, 0.7f);

        // Takes the same rectangle as the bite panel, so the two are meant to be shown one at a
        // time.
        var hook = view.AddRect("Hook", 480, 200).At(EAlignment.TOP, 0, -110);
        hook.AddLabel("ui_fishing_reel", 34).Sized(470, 50).At(EAlignment.TOP, 0, -10);
        var meter = hook.AddBar(400, 48, Palette.GREEN, fill: 0).At(EAlignment.TOP, 0, -76);
        meter.AddIcon("rod", 72).Astride(EAlignment.LEFT, -10, 4);
        var fish = meter.AddIcon("fish", 78).Astride(EAlignment.RIGHT, 6, 2);
        fish.Loop(Anim.Wiggle(fish, 16));
        // The hand beats every 0.25 s here against 0.7 s on the bite panel, to ask for quick
        // tapping.
        AddHand(hook, 0.25f);
        view.With(new FishingMinigameScreen
        {
            m_onBitePanel = bite.SceneObject,
            m_onHookPanel = hook.SceneObject,
            m_progressBarFill = meter.Fill,
        });
    }

    private static void AddHand(RectTransform panel, float secondsPerTap)
    {
        var hand = panel.AddIcon("hand", 100).At(EAlignment.TOP, 170, -440);
        hand.Loop(Anim.Pulse(hand, -0.2f, secondsPerTap));
    }
}
