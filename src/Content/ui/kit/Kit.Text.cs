namespace Content;

// Labels are bold white with an ink outline, and shrink until they fit their rectangle.
public static partial class Kit
{
    public const float TITLE_SIZE = 44;
    public const float TEXT_SIZE = 26;
    public const float SMALL_SIZE = 19;

    private const float LABEL_WIDTH = 400;
    private const float LINE_HEIGHT = 1.35f;
    private const float OUTLINE_SHARE = 0.14f;
    private const float SHADOW_SHARE = 0.06f;

    /// <summary>The translation of a key. It is written again whenever the label is enabled, so code must not set it.</summary>
    public static Label AddLabel(this Component parent, string key, float size = TEXT_SIZE)
    {
        var label = parent.AddText("", size);
        if (key.Length > 0)
        {
            label.Named(key).With(new TranslateText { m_text = TranslateText.GetI18nKey(key) });
        }

        return label;
    }

    /// <summary>A text that is not translated: a number, or one that code will set. It is no wider than its parent.</summary>
    public static Label AddText(this Component parent, string text = "", float size = TEXT_SIZE)
    {
        var rect = parent.AddRect("Text", LABEL_WIDTH, size * LINE_HEIGHT);
        if (rect.Parent is RectTransform { Size.X: > 0 and < LABEL_WIDTH } narrow)
        {
            rect.SizeDelta = rect.SizeDelta with { X = narrow.Size.X * 0.9f };
        }

        return rect.With(new Label
        {
            Text = text,
            FontSize = size,
            OutlineWidth = size * OUTLINE_SHARE,
            ShadowDepth = size * SHADOW_SHARE,
            ShrinkToFit = true,
        });
    }

    /// <summary>Plain ink letters, for a cream panel.</summary>
    public static Label Dark(this Label label)
    {
        (label.Color, label.OutlineWidth, label.ShadowDepth) = (Palette.INK, 0, 0);
        return label;
    }

    /// <summary>Breaks it into lines within a rectangle.</summary>
    public static Label Wrapped(this Label label, float width, float height)
    {
        label.Wrap = true;
        return label.Sized(width, height);
    }

    public static Label Aligned(this Label label, EAlignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Each new text is typed out, but the label is whole when its view appears.</summary>
    public static AutoTextAnimation TypedOnChange(this Label label) =>
        label.With(new AutoTextAnimation { m_playTypeWriterOnShow = false, m_hideTextDirectlyOnShow = false });
}
