/*
 * Sets up the egg feature once for a HUD: a scene object with the EggManager, a timer in the HUD's
 * egg slot and a button in the prompt for EGG_COLLECT. The timer and prompt builders each create
 * their component first, since the buttons need its click handler, and then fill its fields with
 * the widgets made afterwards. Both draw their egg with AddEggPicture and keep the returned shell
 * as the layer to colour.
 */
namespace Content;

/// <summary>The keeper of the eggs, the prompt that takes one and the HUD's countdown.</summary>
public static class EggScene
{
    public static void Build(Hud hud)
    {
        new SceneObject("Eggs").Add<EggManager>();
        BuildTimer(HudSlot.Egg.On(hud.Area));
        BuildPrompt(hud.Prompt.Control(EInteractionType.EGG_COLLECT));
    }

    /// <summary>A spotted egg. The answer is its shell, to be tinted.</summary>
    public static Image AddEggPicture(this Component parent, float size)
    {
        var shell = parent.AddImage(Art.Drawing("egg_shell", 128, 128), size, size);
        // The spots are a separate image stretched over the shell, so the shell can be coloured
        // without them.
        shell.AddImage(Art.Drawing("egg_spots", 128, 128), 0, 0).Fill();
        return shell;
    }

    private static void BuildPrompt(RectTransform control)
    {
        var prompt = control.With(new EggCollectButton());
        var button = control.AddButton("TakeEgg", Palette.GREEN, "ui_take_egg", width: 270, height: 84)
            .Sound("Bonus_Pickup").OnClick(prompt.OnClick);
        button.Label.Fill(84, 16, 4, 10);
        prompt.m_eggColorLayer = button.AddEggPicture(92).At(EAlignment.LEFT, 0, 14).Tilted(10);
        prompt.m_eggColorLayer.Loop(Anim.Wiggle(prompt.m_eggColorLayer, 10, 1.2f));
    }

    private static void BuildTimer(RectTransform slot)
    {
        var root = slot.AddGroup("EggTimer");
        var timer = root.With(new EggTimer { m_inputSuccessSound = "UI_Confirm", m_inputFailureSound = "UI_Error" });
        var button = root.AddPressable("Egg", 84, 96).At(EAlignment.TOP).Sound("").OnClick(timer.OnClick);
        // Two nested objects let the wiggle turn the outer one while the pulse scales the inner
        // one, so neither loop overwrites the other.
        var rocker = button.AddRect("Rocker", 80, 80).At(EAlignment.TOP);
        var swell = rocker.AddGroup("Swell");
        timer.m_colorLayer = swell.AddEggPicture(80);
        var pill = button.AddImage(Shapes.Pill(30), 82, 30, Palette.DUSK).At(EAlignment.BOTTOM);
        timer.m_timerText = pill.AddText("", 19).Fill(6, 6, 2, 2);
        timer.m_readyFX = Effects.Attach(rocker, "ui_sparkle", scale: 0.7f);
        // The loops are kept as handles so that the timer can control them.
        timer.m_readyAnimations = [rocker.Loop(Anim.Wiggle(rocker, 14, 0.9f)), swell.Loop(Anim.Pulse(swell, 0.1f, 0.9f))];
        timer.m_inputSuccessAnimation = Anim.Success(button);
        timer.m_inputFailureAnimation = Anim.Error(button);

        var skip = root.AddRewardedButton("SkipEgg", null, timer.OnRVWatched, "EggSkip", 82, 44).At(EAlignment.BOTTOM);
        skip.Icon.At(EAlignment.LEFT, 9, 2);
        skip.AddIcon("fast_forward", 28).At(EAlignment.RIGHT, -9, 2);
        timer.m_rewardedAdButton = skip.Rewarded;

        // Starts hidden; the timer gets the scene object, which it needs to show it.
        var arrow = root.AddIcon("arrow_right", 60).Tinted(Palette.GOLD).Astride(EAlignment.TOP_LEFT, -44, -44).Hidden();
        arrow.Loop(Anim.Bob(arrow, 16, 0, 0.6f));
        timer.m_ftueArrow = arrow.SceneObject;
    }
}
