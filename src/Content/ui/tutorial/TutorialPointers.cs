namespace Content;

/// <summary>The golden frame, the arrow and the caption with which a tutorial points at a button.</summary>
public static class TutorialPointers
{
    private const float FRAME_MARGIN = 7;
    private const float ARROW_SIZE = 68;
    private const float ARROW_GAP = 56;
    private const float BOUNCE = 0.18f;
    private const float CAPTION_WIDTH = 250;
    private const float CAPTION_HEIGHT = 84;
    private const float CAPTION_GAP = 6;

    private static Sprite Frame =>
        Sprite.Panel(new PanelStyle { Radius = 26, Fill = Color.Clear, OutlineWidth = 6, OutlineColor = Palette.GOLD });

    /// <summary>Points at a button that the overlay dims, which is drawn above the dimming meanwhile.</summary>
    /// <param name="side">Where the arrow stands: TOP, BOTTOM or RIGHT.</param>
    /// <param name="caption">The key of a few words beside the arrow.</param>
    /// <param name="captionSide">Where the words stand: RIGHT of the arrow, or on TOP of it.</param>
    public static T PointAt<T>(this KitButton button, T pointer, EAlignment side, string? caption = null,
        EAlignment captionSide = EAlignment.RIGHT) where T : TutorialPointer
    {
        button.Group();
        pointer.m_button = [button.Button];
        pointer.m_liftedCanvas = button.With(new Canvas { SortingOrder = ViewOrder.TUTORIAL + 1 });
        return Dress(button.Rect().AddGroup("Pointer"), pointer, side, caption, captionSide);
    }

    /// <summary>A pointer to copy under a button at run time; give the copy its step and its buttons.</summary>
    public static BackgroundMaskPiercer Template(EAlignment side = EAlignment.BOTTOM, string? caption = null) =>
        Dress(Kit.Template("Pointer", 0, 0), new BackgroundMaskPiercer(), side, caption);

    private static T Dress<T>(RectTransform root, T pointer, EAlignment side, string? caption,
        EAlignment captionSide = EAlignment.RIGHT) where T : TutorialPointer
    {
        root.Fill(-FRAME_MARGIN).With(new Image { Sprite = Frame, HitTarget = false });
        Vector2 outwards = side.ToAnchor() * 2 - Vector2.One;
        var arrow = root.AddRect("Arrow", ARROW_SIZE, ARROW_SIZE).Astride(side, outwards.X * ARROW_GAP, outwards.Y * ARROW_GAP);
        arrow.With(new Canvas { OverrideSorting = true, SortingOrder = ViewOrder.TUTORIAL + 2 });
        string icon = side switch { EAlignment.TOP => "arrow_down", EAlignment.BOTTOM => "arrow_up", _ => "arrow_left" };
        arrow.AddIcon(icon, ARROW_SIZE).Tinted(Palette.GOLD);
        if (caption != null)
        {
            var panel = arrow.AddPanel(CAPTION_WIDTH, CAPTION_HEIGHT).Named("Caption").Blocking(false);
            if (captionSide == EAlignment.TOP)
                panel.At(EAlignment.TOP_LEFT, 0, CAPTION_HEIGHT + CAPTION_GAP);
            else
                panel.At(EAlignment.LEFT, ARROW_SIZE + CAPTION_GAP);
            panel.AddLabel(caption, 22).Dark().Wrapped(CAPTION_WIDTH - 26, CAPTION_HEIGHT - 20).At(EAlignment.CENTRE, 0, 2);
        }

        pointer.m_tweenMoveDir = new Vector3(-outwards * BOUNCE, 0);
        return root.With(pointer);
    }
}
