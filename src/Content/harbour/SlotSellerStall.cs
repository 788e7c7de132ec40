/*
 * Builds the slot seller's stall: one mesh for stall and mat, a solid box, the seller's figure,
 * two trigger zones and a speech bubble. Build creates these parts and links them in a SlotSeller,
 * which gets the wide greeting zone, the narrow selling zone on the mat and the dialog. The drawn
 * mat and the selling zone both take their place from MAT, so they move together.
 */
namespace Content;

/// <summary>The slot seller at a market stall that faces south, with a speech bubble and a mat to stand on.</summary>
public static class SlotSellerStall
{
    /// <summary>Where the player stands to be made the offer, from the stall's origin.</summary>
    public static readonly Vector3 MAT = new(0, 0, -2.2f);

    private const float MAT_RADIUS = 1.1f;
    private const float GREETING_RADIUS = 3.6f;
    private const float BUBBLE_SCALE = 0.022f;
    private const int STRIPES = 7;

    /// <summary>Well in front of the stall, so that the bubble is gone before it hides what stands behind.</summary>
    private static readonly Vector3 s_greetingCentre = MAT * 2;
    private static readonly Color s_wood = Color.Rgb(0xC98B4F);
    private static readonly Color s_darkWood = Color.Rgb(0x99623A);
    private static readonly Mesh s_mesh =
        LazyMesh.Of("Slot stall", new Bounds(new Vector3(0, 2, -0.6f), new Vector3(5, 4.5f, 6)), DrawStall);

    public static SlotSeller Build(SceneObject parent, Vector3 localPosition)
    {
        var root = parent.AddChild("Slot seller", localPosition);
        root.Add(new MeshRenderer { Mesh = s_mesh });
        var body = root.AddChild("Body", new Vector3(0, 1, 0.6f));
        body.Layer = Layers.OBSTACLE;
        body.Add(new BoxCollider { Size = new Vector3(3.8f, 2, 2.2f) });

        var stand = root.AddChild("Seller", new Vector3(0, 0.1f, -0.1f));
        // Turns the figure half round, so that it looks along -z towards the mat.
        stand.Transform.LocalRotation = Rotations.Yaw(180);
        Figure.Build(FigureStyle.Seller, stand).Renderer.Mesh = FigureStyle.Seller.Recipe.WorldMesh;
        return root.Add(new SlotSeller
        {
            m_infoTrigger = AddZone(root, "Greeting", s_greetingCentre, GREETING_RADIUS),
            m_sellTrigger = AddZone(root, "Mat", MAT, MAT_RADIUS * 0.7f),
            m_dialogBubble = AddBubble(root),
        });
    }

    private static SellerTrigger AddZone(SceneObject root, string name, Vector3 centre, float radius)
    {
        var zone = root.AddChild(name, centre + Vector3.UnitY * 0.5f);
        zone.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return zone.Add<SellerTrigger>();
    }

    private static SlotSellerDialog AddBubble(SceneObject root)
    {
        var tip = RectTransform.Create("Bubble", root.Transform);
        tip.With(new Canvas { RenderMode = ERenderMode.WORLD, IgnoresDepth = true });
        (tip.LocalPosition, tip.LocalScale) = (new Vector3(0, 3.3f, 0.8f), new Vector3(BUBBLE_SCALE));
        // This small tilted card is the bubble's tail. The panel's lower edge lies at 84 - 66 =
        // 18, while the tilted card reaches down to about 20 - 21 = -1, so just its lower corner
        // shows beneath the panel.
        tip.AddImage(Shapes.CreamCard(6), 30, 30).At(EAlignment.CENTRE, 0, 20).Tilted(45);
        var panel = tip.AddImage(Shapes.CreamCard(24), 290, 132).At(EAlignment.CENTRE, 0, 84);
        var need = panel.AddRow(8).Sized(200, 44).At(EAlignment.BOTTOM, 0, 13);
        need.AddIcon("paw", 40);
        return tip.With(new SlotSellerDialog
        {
            m_dialogText = panel.AddText("", 22).Dark().Wrapped(262, 62).At(EAlignment.TOP, 0, -11),
            m_countText = need.AddText("", 32),
            m_invalidColor = Palette.RED,
            m_validColor = Palette.GREEN,
        });
    }

    private static void DrawStall(MeshBuilder b)
    {
        b.RoundedBox(new Vector3(0, 0.05f, 0.6f), new Vector3(3.9f, 0.12f, 2.3f), 0.05f, s_wood);
        b.RoundedBox(new Vector3(0, 0.55f, 1.3f), new Vector3(3.3f, 0.9f, 0.7f), 0.08f, s_darkWood);
        b.Mirrored(() =>
        {
            b.Cylinder(new Vector3(1.75f, 0, 1.5f), new Vector3(1.75f, 3.2f, 1.5f), 0.1f, s_darkWood);
            b.RoundedBox(new Vector3(1.35f, 0.42f, 0), new Vector3(0.85f, 0.65f, 0.8f), 0.08f, s_darkWood);
            b.Ellipsoid(new Vector3(1.35f, 0.8f, 0), new Vector3(0.4f, 0.14f, 0.38f), Palette.PINK);
            b.Torus(new Vector3(1.35f, 0.95f, 0), 0.22f, 0.07f, Palette.GOLD);
        });
        for (int i = 0; i < STRIPES; i++)
        {
            Color cloth = i % 2 == 0 ? Palette.ORANGE : Palette.CREAM;
            // STRIPES / 2 is a whole-number 3, so the stripes lie at -3 to 3 times 0.56 and, being
            // 0.56 wide, meet edge to edge. The tilt of -22 lowers the front of the awning. The
            // using ends with each turn of the loop, so the placements don't add up.
            using var stripe = b.At(new Vector3((i - STRIPES / 2) * 0.56f, 3.1f, 1.2f), new Vector3(-22, 0, 0));
            b.Box(Vector3.Zero, new Vector3(0.56f, 0.1f, 1.3f), cloth);
            b.Ellipsoid(new Vector3(0, -0.04f, -0.65f), new Vector3(0.28f, 0.1f, 0.26f), cloth);
        }

        // Stays set for the rest of the mesh, so the flat mat has to be drawn after the stall,
        // whose parts keep their outline.
        b.Flags = EVertexFlags.NO_OUTLINE;
        AddDisc(b, Vector2.Zero, MAT_RADIUS, 0.03f, Palette.CREAM);
        // Each layer of the mat is 0.004 higher than the one it lies on, which keeps surfaces from
        // flickering through one another.
        AddDisc(b, Vector2.Zero, MAT_RADIUS - 0.12f, 0.034f, Palette.ORANGE);
        AddDisc(b, new Vector2(0, -0.22f), 0.36f, 0.038f, Palette.CREAM);
        b.Mirrored(() =>
        {
            AddDisc(b, new Vector2(0.2f, 0.42f), 0.17f, 0.038f, Palette.CREAM);
            AddDisc(b, new Vector2(0.52f, 0.14f), 0.15f, 0.038f, Palette.CREAM);
        });
    }

    /// <summary>
    /// Takes a place on the mat, where Y runs towards the stall, and raises a thin disc from the
    /// ground there. The toes have a positive Y and the pad a negative one, so the paw points at
    /// the seller.
    /// </summary>
    private static void AddDisc(MeshBuilder b, Vector2 onMat, float radius, float height, Color color)
    {
        Vector3 centre = MAT + new Vector3(onMat.X, 0, onMat.Y);
        b.Cylinder(centre, centre + Vector3.UnitY * height, radius, color, sides: 20);
    }
}
