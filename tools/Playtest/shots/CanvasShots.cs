/*
 * Draws three test screens by hand: the icons, the elements of a canvas, and canvases in the world
 * with screen wipes. Shoot starts a bare game for each wanted picture, and the game calls the
 * builder with a fresh root from CreateScreen. The builders place components through Put,
 * measuring from the centre of the parent with Y upwards. On the elements screen three builders
 * share one root and keep to their own bands: texts above 210, images from about 59 to 180, and
 * the scroll view below 35.
 */
namespace Playtest;

/// <summary>Every icon, and one of each thing that a canvas can draw.</summary>
internal sealed class CanvasShots : IShotSet
{
    private static readonly Color s_blue = Color.Rgb(0x3B6FD6);
    private static readonly Color s_green = Color.Rgb(0x5FD23F);
    private static readonly Color s_orange = Color.Rgb(0xFF9A2E);
    /// <summary>
    /// Has no fill of its own, like the bar below, so one sprite serves in several tints through
    /// Image.Color. The card brings its own colours.
    /// </summary>
    private static readonly Sprite s_button = Sprite.Panel(new PanelStyle { Radius = 26, LipHeight = 6, GlossHeight = 26 });
    private static readonly Sprite s_bar = Sprite.Panel(new PanelStyle { Radius = 10, OutlineWidth = 2 });
    private static readonly Sprite s_card = Sprite.Panel(
        new PanelStyle { Radius = 22, Fill = Color.Rgb(0xFFF6DE), LipHeight = 6, LipColor = Color.Rgb(0xDCC791) });

    public string Prefix => "canvas";

    public void Take(Studio studio)
    {
        Shoot(studio, "icons", BuildIcons);
        Shoot(studio, "elements", root =>
        {
            BuildTexts(root);
            BuildImages(root);
            BuildScrollView(root);
        });
        Shoot(studio, "world-and-wipes", BuildWorld);
    }

    private static void Shoot(Studio studio, string name, Action<RectTransform> build)
    {
        if (studio.Wants(name))
        {
            // The root is made inside the callback, so it is created while the game launches and
            // not before there is one.
            using var game = TestGame.LaunchBare(() => build(CreateScreen()), studio.Setup());
            game.Run(0.5f);
            studio.Capture(name);
        }
    }

    private static RectTransform CreateScreen()
    {
        var root = RectTransform.Create("Screen", null);
        root.SceneObject.Add<Canvas>();
        root.SceneObject.Add<CanvasScaler>();
        root.SceneObject.Add(new Image { Color = s_blue });
        return root;
    }

    /// <summary>
    /// Makes a child named after the component's type, sizes it, and only then adds the component,
    /// which it returns for further use.
    /// </summary>
    private static T Put<T>(Transform parent, float x, float y, float width, float height, T component) where T : Component =>
        RectTransform.Create(typeof(T).Name, parent).Place(EAlignment.CENTRE, new Vector2(x, y), new Vector2(width, height))
            .SceneObject.Add(component);

    /// <summary>
    /// Outline and shadow grow with the text: size 54 gets about 7.7 and 3.4, size 14 gets 2 and
    /// 0.875.
    /// </summary>
    private static Label Outlined(string text, float size) =>
        new() { Text = text, FontSize = size, OutlineWidth = size / 7, ShadowDepth = size / 16 };

    private static void BuildIcons(RectTransform root)
    {
        root.SceneObject.Add(new GridLayout { CellSize = new Vector2(66, 76) });
        // Lists the folder, so a new icon appears here without a change to the code.
        foreach (string name in Assets.List("icons", "*.svg").Select(path => Path.GetFileNameWithoutExtension(path)))
        {
            var cell = RectTransform.Create(name, root);
            Put(cell, 0, 8, 56, 56, new Image { Sprite = Sprite.Icon(name) });
            // Sits just under the icon, which reaches down to -20, and ends at -34 within a cell
            // that ends at -38. Long names shrink, to size 6 at the least.
            Put(cell, 0, -28, 64, 12, new Label { Text = name, FontSize = 11, ShrinkToFit = true, MinFontSize = 6 });
        }
    }

    private static void BuildTexts(RectTransform root)
    {
        Put(root, 0, 425, 500, 70, Outlined("Vivadex", 54));
        // Puts colour, size and an inline icon into one label, along with a ligature, accents and
        // a degree sign that the font has to supply.
        Put(root, 0, 365, 500, 40, Outlined("<color=#FFCB2E>NEW!</color> <icon=coin> 1240 <size=60%>Œuf éclos à 20°</size>", 30));
        Transform card = Put(root, -130, 270, 240, 130, new Image { Sprite = s_card }).Transform;
        // Too long for the card at size 30, so it has to wrap and shrink as well.
        Put(card, 0, 3, 210, 100, new Label
        {
            Text = "Stand next to a <b>stunned</b> creature to tame it. A long text wraps, and shrinks until all of it fits.",
            FontSize = 30,
            Color = PanelStyle.INK,
            Wrap = true,
            ShrinkToFit = true,
        });
        Transform button = Put(root, 130, 295, 240, 78, new Image { Sprite = s_button, Color = s_green }).Transform;
        Put(button, 0, 3, 210, 50, Outlined("Add to team", 30));
        Put(root, 130, 225, 240, 30, Outlined("Small but still readable", 14));
    }

    private static void BuildImages(RectTransform root)
    {
        // A material of its own, so that the setting greys only the chest that uses it.
        var grey = new Material(Shader.Interface);
        grey.SetFloat("_Grayscale", 1);
        var shine = new Material(Shader.Shine);
        shine.SetFloat("_ShineBarPercent", 0.5f);
        Transform square = Put(root, -210, 140, 76, 76, new Image { Sprite = s_button, Color = s_orange }).Transform;
        Put(square, 0, 3, 50, 50, new Image { Sprite = Sprite.Icon("paw") });
        Put(root, -120, 140, 76, 76, new Image { Sprite = s_button, Color = s_orange, Material = shine });
        Put(root, -35, 140, 70, 70, new Image { Sprite = Sprite.Icon("chest"), Material = grey });
        Put(root, 45, 140, 70, 70, new Image { Sprite = Sprite.Icon("heart_empty") });
        // Lies exactly over the empty heart, which shows through where the upper 40 or lower 40
        // percent is left unfilled.
        Put(root, 45, 140, 70, 70,
            new Image { Sprite = Sprite.Icon("heart"), FillMethod = EFillMethod.VERTICAL, FillAmount = 0.6f });
        Put(root, 130, 140, 70, 70, new Image { Sprite = Sprite.Ring(0.3f), FillMethod = EFillMethod.RADIAL, FillAmount = 0.7f });
        Put(root, 215, 140, 80, 80, new Image { Sprite = Sprite.Glow });
        // Sets the two ways of filling a bar side by side at the same amount, each over a dark bar
        // of full length.
        foreach ((float x, EFillMethod method) in new[] { (-130, EFillMethod.HORIZONTAL), (130, EFillMethod.BAR) })
        {
            Put(root, x, 70, 240, 22, new Image { Sprite = s_bar, Color = PanelStyle.INK });
            Put(root, x, 70, 240, 22, new Image { Sprite = s_bar, Color = s_green, FillMethod = method, FillAmount = 0.4f });
        }
    }

    private static void BuildScrollView(RectTransform root)
    {
        ScrollView view = Put(root, 0, -200, 510, 470, new ScrollView());
        view.SceneObject.Add<RectMask>();
        view.SceneObject.Add(new Image { Sprite = Sprite.VerticalGradient(s_blue.Shade(0.8f), s_blue.Shade(0.5f)) });
        // Starts 90 units up, as if already scrolled. Nine cards in three rows make 3 * 200 + 2 *
        // 14 = 628 units, so cards are cut off at both the top and the bottom of the 470 high
        // view.
        view.Content = RectTransform.Create("Content", view.Transform)
            .Place(EAlignment.TOP, new Vector2(0, 90), view.RectTransform.Size);
        // A pivot on the top edge makes the size fitter extend the content downwards.
        view.Content.Pivot = EAlignment.TOP.ToAnchor();
        view.Content.SceneObject.Add(
            new GridLayout { CellSize = new Vector2(156, 200), Spacing = new Vector2(14), ColumnCount = 3 });
        view.Content.SceneObject.Add(new SizeFitter { Vertical = true });
        foreach (string id in new[] { "Chick", "Dog", "Fox", "Rabbit", "Pig", "Wolf", "Bear", "Hen", "Duck" })
        {
            // Zero size, because the grid sets the size and place of its children.
            Transform card = Put(view.Content, 0, 0, 0, 0, new Image { Sprite = s_card }).Transform;
            SceneObject model = card.SceneObject.AddChild("Model", new Vector3(0, -20, 0));
            model.Transform.LocalScale = new Vector3(90);
            model.Transform.LocalEulerAngles = new Vector3(-50, 30, 0);
            // A tilted orange square stands in the card as the model, whatever the id; the id is
            // only the caption.
            model.Add(new MeshRenderer { Mesh = Mesh.GroundSquare }).Material.Color = s_orange;
            Put(card, 0, -66, 140, 30, Outlined(id, 24));
        }
        // Indexes count from zero, so the rays go to Fox and the sparkle to Rabbit. The cards must
        // already be there, in this order.
        Content.Effects.Attach(view.Content.GetChild(2), "ui_rays", scale: 0.5f).Play();
        Content.Effects.Attach(view.Content.GetChild(3), "ui_sparkle").Play();
    }

    private static void BuildWorld(RectTransform root)
    {
        // The backdrop would hide the world behind it; the canvas stays on for the wipes.
        root.Require<Image>().Enabled = false;
        Camera camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 19, -23);
        camera.Transform.LookAt(Vector3.Zero);
        SeaPlane.AddTo(new SceneObject("Sea"), 800);
        // Pitch 90 lays the sign flat. Pitch 40 nearly matches the camera's downward angle,
        // atan(19 / 23) or about 39.6 degrees, so that sign faces the viewer.
        foreach ((float z, float pitch, string text) in new[] { (-4, 90, "Flat <icon=coin> 50"), (2, 40, "Facing") })
        {
            var sign = RectTransform.Create("Sign", null);
            sign.SceneObject.Add(new Canvas { RenderMode = ERenderMode.WORLD });
            sign.SetPositionAndRotation(new Vector3(0, 1.5f, z), Rotations.Euler(new Vector3(pitch, 0, 0)));
            // Brings canvas units down to world size: 240 by 100 becomes 6 by 2.5.
            sign.LocalScale = new Vector3(0.025f);
            Put(sign, 0, 0, 240, 100, new Image { Sprite = s_card });
            Put(sign, 0, 3, 240, 100, Outlined(text, 36));
        }

        var mask = new Material(Shader.MaskWipe);
        // The paw icon is turned into a texture here, as the mask wipe takes its shape from one.
        mask.SetTexture("_MaskTexture", Sprite.Icon("paw").ToTexture(256, 256));
        foreach ((float x, Material wipe) in new[] { (-130, new Material(Shader.CircleWipe)), (130, mask) })
        {
            // Stops both wipes partway, so that one still picture shows the shape of their edges.
            wipe.SetFloat("_Progress", 0.7f);
            Put(root, x, 300, 180, 320, new Image { Color = PanelStyle.INK, Material = wipe });
        }
    }
}
