/*
 * Sets up what the tutorials share and makes two hint screens. Build creates the manager and a
 * dimming overlay on a canvas of its own, outside the other views. The two template methods each
 * return a view for the caller to use: one with a hand dragging a joystick knob, the other with a
 * hand tapping over a ripple.
 */
namespace Content;

/// <summary>The tutorials' manager, their overlay and the hints that teach walking and the tap attack.</summary>
public static class TutorialScene
{
    private const float RING_SIZE = 134;

    public static void Build()
    {
        new SceneObject("Tutorials").Add<TutorialManager>();

        var overlay = RectTransform.Create("Tutorial overlay", null);
        overlay.SceneObject.Layer = Layers.UI;
        // The pointers rely on this order: TutorialPointers lifts a button to TUTORIAL + 1 and its
        // arrow to TUTORIAL + 2, so both show above the dimming.
        overlay.With(new Canvas { SortingOrder = ViewOrder.TUTORIAL });
        overlay.With(new CanvasScaler());
        overlay.With(new HitTester());
        overlay.AddDim().With(new BackgroundTutorial());
    }

    /// <summary>A hand that drags a joystick north.</summary>
    public static UIView MoveHintTemplate()
    {
        var view = Kit.ViewTemplate("MoveTutorial", ViewOrder.PROMPT);
        var hint = view.AddRect("Hint", 340, 250).At(EAlignment.BOTTOM, 0, 40);
        var ring = hint.AddImage(Sprite.Disc, RING_SIZE, RING_SIZE, Palette.INK.WithAlpha(0.3f)).At(EAlignment.TOP, 0, -30);
        ring.AddImage(Sprite.Ring(0.07f), RING_SIZE, RING_SIZE);
        ring.AddIcon("chevron_up", 40).Astride(EAlignment.TOP, 0, 26);

        // A dark disc of 58 under a golden one of 51 leaves a rim of 3.5. The gold and the hand
        // are children of the dark disc, so the one loop below carries all three up the ring.
        var knob = ring.AddImage(Sprite.Disc, 58, 58, Palette.INK);
        knob.AddImage(Sprite.Disc, 51, 51, Palette.GOLD);
        knob.AddIcon("hand", 88).At(EAlignment.CENTRE, 10, -34);
        knob.Loop(Anim.Bob(knob, 0, 46, 1.5f));

        hint.AddLabel("ui_drag_to_move", 34).Sized(320, 50).At(EAlignment.BOTTOM, 0, 10);
        // The component is given the hint inside the view rather than the view itself, so hiding
        // the hint leaves the view and this component active.
        view.With(new MoveTutorialScreen { m_objectToToggle = hint.SceneObject });
        return view;
    }

    /// <summary>A tapping hand. Nothing on it stops a touch, since the tap that it asks for must reach the fight.</summary>
    public static UIView TapHintTemplate()
    {
        var view = Kit.ViewTemplate("AttackTutorial", ViewOrder.PROMPT).Sounds("UI_Notice", "");
        // Dim and panel are both told not to block, and must stay so, or they would swallow the
        // tap that this hint asks for.
        view.AddDim().Blocking(false).Tinted(Palette.DIM.WithAlpha(0.4f));

        var ripple = view.AddImage(Sprite.Ring(0.12f), 130, 130).At(EAlignment.CENTRE, 0, -130);
        // The ripple grows for 0.7 and fades for 0.4 after a wait of 0.3, so both end together at
        // 0.7 and the loop restarts while it is invisible.
        ripple.Loop(Anim.Scale(ripple, 0.2f, 1, 0.7f), Anim.Fade(ripple, 1, 0, 0.4f).After(0.3f));
        var hand = view.AddIcon("hand", 120).At(EAlignment.CENTRE, 12, -180);
        hand.Loop(Anim.Pulse(hand, 0.18f, 0.7f));

        var panel = view.AddPanel(330, 130).Blocking(false).At(EAlignment.BOTTOM, 0, 96);
        panel.AddLabel("ui_tap_to_attack", 32).Tinted(Palette.GOLD).At(EAlignment.TOP, 0, -12);
        panel.AddLabel("ui_tap_to_attack_hint", 20).Dark().Wrapped(296, 54).At(EAlignment.BOTTOM, 0, 16);
        return view.OnShowPlay(Anim.PopIn(panel));
    }
}
