namespace Content;

/// <summary>The pieces that every screen is built from. Each <c>Add</c> makes a child in the middle of its parent.</summary>
public static partial class Kit
{
    private const float BAR_RIM = 3;
    private const float BADGE_SIZE = 30;

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static RectTransform AddGroup(this Component parent, string name) => parent.AddRect(name, 0, 0).Stretch();

    public static RectTransform AddRect(this Component parent, string name, float width, float height) =>
        RectTransform.Create(name, parent is IKitContainer container ? container.Content : parent.Transform)
            .Place(EAlignment.CENTRE, Vector2.Zero, new Vector2(width, height));

    /// <summary>The root of a card or a row that is copied at run time.</summary>
    public static RectTransform Template(string name, float width, float height)
    {
        var root = SceneObject.Template(name, new RectTransform());
        root.Layer = Layers.UI;
        return root.Transform.Rect().Sized(width, height);
    }

    /// <summary>A picture that lets touches through. With no sprite it is a plain rectangle.</summary>
    public static Image AddImage(this Component parent, Sprite? sprite, float width, float height, Color? color = null) =>
        parent.AddRect(sprite?.Name ?? "Image", width, height)
            .With(new Image { Sprite = sprite, Color = color ?? Color.White, HitTarget = false });

    /// <summary>One of the drawings in assets/icons.</summary>
    public static Image AddIcon(this Component parent, string icon, float size = 48)
    {
        var image = parent.AddImage(Sprite.Icon(icon), size, size);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>A place for a texture, such as a baked portrait.</summary>
    public static RawImage AddPortrait(this Component parent, float size) =>
        parent.AddRect("Portrait", size, size).With(new RawImage { PreserveAspect = true, HitTarget = false });

    /// <summary>
    /// An outlined card with a lip, which stops touches. With no colour it is cream and cannot be tinted later.
    /// </summary>
    public static Image AddPanel(this Component parent, float width, float height, Color? color = null, float radius = 20) =>
        parent.AddImage(color == null ? Shapes.CreamCard(radius) : Shapes.Card(radius), width, height, color)
            .Named("Panel").Blocking();

    /// <summary>A flat hollow that groups things inside a panel.</summary>
    public static Image AddWell(this Component parent, float width, float height, Color? color = null) =>
        parent.AddImage(Shapes.Flat(), width, height, color ?? Palette.SAND).Named("Well");

    public static KitBar AddBar(this Component parent, float width, float height, Color color, float fill = 1)
    {
        var track = parent.AddImage(Shapes.Flat(height / 2), width, height, Palette.INK).Named("Bar");
        float rim = MathF.Min(BAR_RIM, height / 5);
        var bar = track.AddImage(Shapes.Flat(height / 2 - rim), 0, 0, color).Named("Fill").Fill(rim);
        (bar.FillMethod, bar.FillAmount) = (EFillMethod.BAR, fill);
        return track.With(new KitBar { Track = track, Fill = bar, Rim = rim });
    }

    /// <summary>A dark pill with an icon over its left end and a number.</summary>
    public static KitPill AddPill(this Component parent, string icon, float width = 140, float height = 44)
    {
        var root = parent.AddRect("Counter", width, height);
        var back = root.AddImage(Shapes.Pill(height), 0, 0, Palette.DUSK).Fill(height / 4, 0, 0, 0);
        var label = root.AddText("0", height * 0.6f).Fill(height * 1.15f, height * 0.3f, 2, 2).Aligned(EAlignment.RIGHT);
        var picture = root.AddIcon(icon, height * 1.2f).At(EAlignment.LEFT, -height * 0.1f);
        return root.With(new KitPill { Back = back, Icon = picture, Label = label });
    }

    /// <summary>A pill that follows the wallet. The one shown last is where flying coins go.</summary>
    public static KitPill AddCoinCounter(this Component parent, GCurrency? currency = null, float width = 146)
    {
        currency ??= KeshLibCore.MainCurrency;
        var pill = parent.AddPill("coin", width).Named(currency.CurrencyName + "Counter");
        pill.Icon.With(new UICurrencyIcon { m_currency = currency });
        pill.Label.TypedOnChange();
        pill.Label.With(new CoinText { m_coinCurrency = currency });
        return pill;
    }

    /// <summary>A throbbing red dot on its parent's top right corner.</summary>
    public static KitPill AddBadge(this Component parent, string text = "!")
    {
        var root = parent.AddRect("Badge", BADGE_SIZE, BADGE_SIZE).OutOfLayout().Astride(EAlignment.TOP_RIGHT, -7, -7);
        var back = root.AddImage(Shapes.Pill(BADGE_SIZE), BADGE_SIZE, BADGE_SIZE, Palette.RED);
        var label = back.AddText(text, 18).Fill(3);
        back.Loop(Anim.Pulse(back, 0.18f, 0.9f));
        return root.With(new KitPill { Back = back, Label = label });
    }

    /// <summary>Slowly turning rays of light with a glow, to go behind a prize.</summary>
    public static RectTransform AddRays(this Component parent, float size, Color? color = null)
    {
        Color light = color ?? Palette.WHITE.WithAlpha(0.55f);
        var root = parent.AddRect("Rays", size, size);
        root.AddImage(Sprite.Glow, size * 0.7f, size * 0.7f, light);
        var rays = root.AddIcon("rays", size).Tinted(light);
        rays.Loop(Anim.Spin(rays, 24));
        return root;
    }

    /// <summary>Makes a picture glint now and then.</summary>
    public static T Shining<T>(this T graphic) where T : Graphic
    {
        graphic.With(new UIShineEffect { m_shineHandler = { m_elementsToShine = [graphic] } });
        return graphic;
    }
}
