namespace Content;

/// <summary>
/// Places a piece of interface in its parent, on a screen of 540 by 960 with y upwards. Pivots stay in the middle, so
/// that everything scales and turns about its centre.
/// </summary>
public static class KitPlacement
{
    private static readonly Vector2 s_middle = new(0.5f);

    public static RectTransform Rect(this Component piece) => (RectTransform)piece.Transform;

    /// <summary>
    /// Lines its side or corner up with the same one of its parent, then moves it: <c>At(TOP_LEFT, 12, -20)</c>.
    /// </summary>
    public static T At<T>(this T piece, EAlignment anchor, float x = 0, float y = 0) where T : Component
    {
        var rect = piece.Rect();
        rect.Place(anchor, new Vector2(x, y) + (s_middle - anchor.ToAnchor()) * rect.Size, rect.Size);
        return piece;
    }

    /// <summary>Puts its centre on a side or corner of its parent, as for a badge or a ribbon.</summary>
    public static T Astride<T>(this T piece, EAlignment anchor, float x = 0, float y = 0) where T : Component
    {
        piece.Rect().Place(anchor, new Vector2(x, y), piece.Rect().Size);
        return piece;
    }

    /// <summary>
    /// Resizes it, keeping the side that <see cref="At"/> lined up. Inside a row or column the size is kept too.
    /// </summary>
    public static T Sized<T>(this T piece, float width, float height) where T : Component
    {
        var rect = piece.Rect();
        var size = new Vector2(width, height);
        Vector2 anchor = (rect.AnchorMin + rect.AnchorMax) / 2;
        rect.Place(anchor, rect.AnchoredPosition + (s_middle - anchor) * (size - rect.Size), size);
        if (rect.Parent?.Get<LayoutGroup>() != null)
        {
            (piece.InLayout().PreferredWidth, piece.InLayout().PreferredHeight) = (width, height);
        }

        return piece;
    }

    public static T Fill<T>(this T piece, float margin = 0) where T : Component => piece.Fill(margin, margin, margin, margin);

    public static T Fill<T>(this T piece, float left, float right, float top, float bottom) where T : Component
    {
        piece.Rect().Stretch(new Insets(left, right, top, bottom));
        return piece;
    }

    /// <summary>Stays where it is put, although its parent is a row, a column or a grid.</summary>
    public static T OutOfLayout<T>(this T piece) where T : Component
    {
        piece.InLayout().IgnoreLayout = true;
        return piece;
    }

    public static T Tilted<T>(this T piece, float degrees) where T : Component
    {
        piece.Transform.LocalRotation = Rotations.Euler(0, 0, degrees);
        return piece;
    }

    public static T Named<T>(this T piece, string name) where T : Component
    {
        piece.SceneObject.Name = name;
        return piece;
    }

    /// <summary>Starts inactive.</summary>
    public static T Hidden<T>(this T piece) where T : Component
    {
        piece.SceneObject.SetActive(false);
        return piece;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Whether touches stop here. Panels, backdrops and buttons stop them; other pictures and texts do not.</summary>
    public static T Blocking<T>(this T graphic, bool blocks = true) where T : Graphic
    {
        graphic.HitTarget = blocks;
        return graphic;
    }

    /// <summary>Puts a component on the piece's object and answers with the component.</summary>
    public static T With<T>(this Component piece, T component) where T : Component => piece.SceneObject.Add(component);

    /// <summary>The piece's canvas group, which is added if it has none.</summary>
    public static CanvasGroup Group(this Component piece) => piece.Get<CanvasGroup>() ?? piece.With(new CanvasGroup());

    private static LayoutElement InLayout(this Component piece) => piece.Get<LayoutElement>() ?? piece.With(new LayoutElement());
}
