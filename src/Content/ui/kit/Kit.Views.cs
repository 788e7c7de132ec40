namespace Content;

// Views start hidden. Build them with the scene, or inside Scene.Build, so that they are wired before they are created.
public static partial class Kit
{
    private const float FADE_IN_SECONDS = 0.18f;
    private const float FADE_OUT_SECONDS = 0.16f;
    private const float POPUP_RADIUS = 30;
    private const float POPUP_MARGIN = 24;
    private const float RIBBON_HEIGHT = 70;

    /// <summary>A see-through, silent view that fades in and out. With no name it is neither registered nor reported.</summary>
    public static UIView View(string? name, int order) =>
        MakeView(new SceneObject(name ?? "View", null, new RectTransform()), order, isNameless: name == null);

    /// <summary>A nameless view that is copied when it is needed.</summary>
    public static UIView ViewTemplate(string label, int order) =>
        MakeView(SceneObject.Template(label, new RectTransform()), order, isNameless: true);

    private static UIView MakeView(SceneObject root, int order, bool isNameless)
    {
        root.Layer = Layers.UI;
        root.Transform.Rect().Size = new Vector2(Screen.REFERENCE_WIDTH, Screen.REFERENCE_HEIGHT);
        root.Add(new Canvas { SortingOrder = order });
        root.Add<CanvasScaler>();
        root.Add<HitTester>();
        root.Add<UIAnimationManager>();
        var group = root.Add<CanvasGroup>();
        return root.Add(new UIView { m_name = root.Name, m_isNameless = isNameless })
            .OnShowPlay(Anim.Fade(group, 0, 1, FADE_IN_SECONDS))
            .OnHidePlay(Anim.Fade(group, 1, 0, FADE_OUT_SECONDS));
    }

    /// <summary>A view that covers the game with a patterned backdrop and, given a key, has a heading in its top 100.</summary>
    public static UIView FullScreen(string name, string? title = null, Color? color = null, int order = ViewOrder.SCREEN)
    {
        var view = View(name, order).Sounds();
        view.AddBackdrop(color);
        if (title != null)
        {
            var heading = view.AddLabel(title, TITLE_SIZE).Sized(370, 64).At(EAlignment.TOP, 0, -24);
            view.OnShowPlay(Anim.PopIn(heading));
        }

        return view;
    }

    /// <summary>
    /// A cream panel with a title ribbon that pops up over the dimmed game. Its title is a key, or "" for code to set.
    /// </summary>
    public static KitPopup Popup(
        string name, string title, float width, float height, Color? color = null, int order = ViewOrder.POPUP)
    {
        var view = View(name, order).Sounds();
        var dim = view.AddDim();
        var panel = view.AddPanel(width, height, radius: POPUP_RADIUS);
        var body = panel.AddGroup("Body").Fill(POPUP_MARGIN, POPUP_MARGIN, RIBBON_HEIGHT / 2 + POPUP_MARGIN, POPUP_MARGIN + 4);
        var ribbon = panel.AddImage(Shapes.Button, width - 120, RIBBON_HEIGHT, color ?? Palette.BLUE)
            .Astride(EAlignment.TOP, 0, -4);
        var heading = ribbon.Named("Ribbon").Blocking().AddLabel(title, 33).Fill(16, 16, 4, 10);
        view.OnShowPlay(Anim.Scale(panel, 0.7f, 1, 0.32f, EasingType.BACK_OUT))
            .OnHidePlay(Anim.Scale(panel, 1, 0.85f, FADE_OUT_SECONDS, EasingType.QUAD_IN));
        return view.With(
            new KitPopup { View = view, Dim = dim, Panel = panel, Ribbon = ribbon, Title = heading, Content = body });
    }

    /// <summary>Darkens the game and stops touches. The words floating in the world give way to it.</summary>
    public static Image AddDim(this Component view)
    {
        var dim = view.AddImage(null, 0, 0, Palette.DIM).Named("Dim").Fill().Blocking();
        dim.With(new ScreenDim { m_sheet = dim });
        return dim;
    }

    /// <summary>A full sheet of colour, lighter at the top and scattered with paw prints, that stops touches.</summary>
    public static Image AddBackdrop(this Component view, Color? color = null)
    {
        var sheet = view.AddImage(null, 0, 0, color ?? Palette.ROYAL).Named("Backdrop").Fill().Blocking();
        sheet.AddImage(Art.Light, 0, 0).Fill();
        for (int i = 0; i < Art.PAW_COUNT; i++)
        {
            var (position, degrees) = Art.PawPlace(i);
            sheet.AddImage(Art.Paw, 62, 62, Palette.WHITE.WithAlpha(0.07f))
                .At(EAlignment.CENTRE, position.X, position.Y).Tilted(degrees);
        }

        return sheet;
    }

    public static UIView Sounds(this UIView view, string show = "UI_Popup_Open", string hide = "UI_Popup_Close")
    {
        (view.m_showSound, view.m_hideSound) = (show, hide);
        return view;
    }

    public static UIView OnShowPlay(this UIView view, params UIAnimation[] animations)
    {
        view.m_showAnimationSequence.Animations.AddRange(animations);
        return view;
    }

    public static UIView OnHidePlay(this UIView view, params UIAnimation[] animations)
    {
        view.m_hideAnimationSequence.Animations.AddRange(animations);
        return view;
    }
}
