/*
 * Builds the one view that serves every kind of context prompt. Build makes an empty slot for each
 * value of EInteractionType, and Control finds a slot again by that value. The bike's and the
 * boss's slots get their buttons here, and AddPromptButton and Control are public so that other
 * code can fill the rest the same way. The screen also holds the bubble and its typed text, which
 * start empty.
 */
namespace Content;

/// <summary>The context prompt: its speech bubble, a place for each kind's control, and the bike's and the boss's.</summary>
public static class PromptView
{
    public const string NAME = "InteractionScreen";

    private const float BUBBLE_WIDTH = 260;
    private const float BUBBLE_HEIGHT = 76;
    private const float TAIL_HEIGHT = 22;

    public static InteractionScreen Build()
    {
        var view = Kit.View(NAME, ViewOrder.PROMPT).Sounds("UI_Tick", "");
        // Invisible, yet it blocks, so touches beside the prompt's controls stop here while it is
        // active.
        var background = view.AddImage(null, 0, 0, Color.Clear).Named("Background").Fill().Blocking();
        var (dialog, text) = AddBubble(view);
        // Control uses the enum's number as an index into this list. The names come sorted by
        // value, so the values must run from 0 without gaps or duplicates, or a kind would get
        // another's slot.
        var screen = view.With(new InteractionScreen
        {
            m_background = background.SceneObject,
            m_dialog = dialog,
            m_dialogText = text,
            m_controlForInteraction =
                [.. Enum.GetNames<EInteractionType>().Select(type => HudSlot.Prompt.On(view).Named(type).SceneObject)],
        });

        var bike = screen.Control(EInteractionType.RIDE_BIKE_RV);
        var ride = bike.AddPromptButton("Ride", Palette.GREEN, "ui_ride", "bike");
        // BikeButton sits on the slot and is told which object to treat as its free panel; the
        // boss's component below sits on the button itself.
        ride.OnClick(bike.With(new BikeButton { m_panelFree = ride.SceneObject }).OnClick);

        var fight = screen.Control(EInteractionType.START_BOSS_FIGHT)
            .AddPromptButton("FightBoss", Palette.RED, "ui_fight_boss", "swords");
        fight.OnClick(fight.With(new FightBossButton()).OnClick);
        return screen;
    }

    /// <summary>The rectangle that pops up for a kind of prompt.</summary>
    public static RectTransform Control(this InteractionScreen screen, EInteractionType type) =>
        screen.m_controlForInteraction[(int)type].Transform.Rect();

    /// <summary>A large, throbbing button.</summary>
    public static KitButton AddPromptButton(this Component control, string name, Color color, string text, string icon)
    {
        var button = control.AddButton(name, color, text, icon, 256, 88);
        button.Loop(Anim.Pulse(button, 0.05f));
        return button;
    }

    /// <summary>The rectangle is centred on what it speaks of, so the drawing fills only its upper half.</summary>
    private static (RectTransform, AutoTextAnimation) AddBubble(UIView view)
    {
        // The height is (76 + 22) * 2 = 196, so the middle lies 98 below the top, just under the
        // panel and its tail.
        var dialog = view.AddRect("Bubble", BUBBLE_WIDTH, (BUBBLE_HEIGHT + TAIL_HEIGHT) * 2);
        // Position is thus counted from the parent's lower left corner to the bubble's own.
        dialog.AnchorMin = dialog.AnchorMax = dialog.Pivot = Vector2.Zero;
        // The tail is a square on its corner, half hidden by the panel added after it. Its centre
        // is 23 above the middle and its half diagonal about 17, so the tip is at 6, while the
        // panel's lower edge is at 22.
        dialog.AddImage(Shapes.Flat(4), 24, 24, Palette.INK).At(EAlignment.CENTRE, 0, TAIL_HEIGHT + 1).Tilted(45);
        var panel = dialog.AddPanel(BUBBLE_WIDTH, BUBBLE_HEIGHT).Blocking(false).At(EAlignment.TOP);
        var label = panel.AddText("", 22).Dark().Wrapped(BUBBLE_WIDTH - 26, BUBBLE_HEIGHT - 18).At(EAlignment.CENTRE, 0, 2);
        return (dialog, label.TypedOnChange());
    }
}
