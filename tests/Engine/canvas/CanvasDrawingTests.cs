/*
 * Checks what the canvases hand over for drawing: how many draws, in which order, how they are
 * clipped, and whether a frame allocates memory. Drawing.Describe fills one draw list that the
 * tests reuse and inspect, with no picture drawn on a screen. The remaining tests follow the
 * sprite of a clip player over time and paint each icon into a small texture.
 */
namespace Tests;

public sealed class CanvasDrawingTests : IDisposable
{
    private readonly TestGame m_game = TestGame.LaunchBare();
    private readonly RectTransform m_screen = Ui.Screen();
    private readonly DrawList m_list = new();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_scrolling_list_of_icons_and_texts_takes_two_draws_and_allocates_nothing()
    {
        ScrollView view = Ui.List(m_screen, boxes: 100);
        foreach (Transform box in view.Content.Children)
        {
            box.Require<Image>().Sprite = Sprite.Panel(new PanelStyle());
            RectTransform.Create("Text", box).SceneObject.Add(new Label { Text = "<icon=coin> <b>12</b>", OutlineWidth = 3 });
        }
        // An inactive box on a higher canvas must add no draw of its own.
        Ui.Box(Ui.Screen(order: 1), y: 300).SceneObject.SetActive(false);
        m_game.Loop.Draw = () => Drawing.Describe(null, m_list);
        m_game.Press(Ui.MIDDLE);
        m_game.MoveTouch(Ui.MIDDLE + new Vector2(0, 50));
        // These frames let caches and buffers reach their full size, so that the count below sees
        // only what steady scrolling allocates.
        m_game.RunFrames(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++)
        {
            m_game.MoveTouch(Ui.MIDDLE + new Vector2(0, 50 + frame));
            Pointers.IsOverInterface(0);
            // Forces the layout to be worked out again, so its cost falls under the allocation
            // check too.
            view.Content.MarkLayoutDirty();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2, m_list.Count);
        // At four vertices to a quad, a hundred boxes with their texts would go far beyond 120.
        // The limit therefore shows that rows outside the window are left out.
        Assert.InRange(((CanvasBatch)m_list[1].Batch!).Vertices.Length / 4, 20, 120);
    }

    [Fact]
    public void A_model_is_drawn_between_the_graphics_around_it_and_hidden_with_its_canvas()
    {
        RectTransform panel = Ui.Box(m_screen);
        panel.SceneObject.Add<RectMask>();
        // The mesh has to split the interface in two: the panel before it, the second box after
        // it. It also takes its clip from the mask on its parent.
        panel.SceneObject.AddChild("Model").Add(
            new MeshRenderer { Mesh = Mesh.GroundSquare, SortingLayer = ESortingLayer.UI, SortingOrder = 204 });
        Ui.Box(m_screen);

        Drawing.Describe(null, m_list);
        Assert.Equal(3, m_list.Count);
        Assert.NotNull(m_list[1].Mesh);
        Assert.Equal(panel.ScreenRect, m_list[1].Clip);

        m_screen.Require<Canvas>().Enabled = false;
        Drawing.Describe(null, m_list);
        Assert.Equal(0, m_list.Count);
    }

    [Fact]
    public void A_clip_loops_while_the_game_is_paused_and_rewinds_when_stopped()
    {
        Time.Scale = 0;
        ClipPlayer clip = Ui.Box(m_screen).SceneObject
            .Add(new ClipPlayer { Frames = [Sprite.Disc, Sprite.Glow], FramesPerSecond = 1 });
        clip.Play();
        m_game.Run(3.5f);
        // At one frame per second, 3.5 seconds reach frame 3, and 3 modulo 2 is the second sprite.
        Assert.Same(Sprite.Glow, clip.Require<Image>().Sprite);

        clip.Stop();
        // A clip that was still playing would show the second sprite after 1.5 seconds, so finding
        // the first proves that it stopped and rewound.
        m_game.Run(1.5f);
        Assert.Same(Sprite.Disc, clip.Require<Image>().Sprite);
    }

    [Fact]
    public void Every_icon_paints_something()
    {
        foreach (string path in Assets.List("icons", "*.svg"))
        {
            Texture picture = Sprite.Icon(Path.GetFileNameWithoutExtension(path)).ToTexture(16, 16);
            Assert.True(picture.Pixels.Any(value => value > 0), path);
        }

        // A missing icon is logged under its name and does not throw.
        Sprite.Icon("no-such-icon");
        m_game.ExpectError("no-such-icon");
    }
}
