/*
 * Builds the screens, boxes, buttons and scrolling lists that the canvas tests share. Button and
 * List are made from Box, which centres itself on its parent unless a layout moves it, so a lone
 * button lies under MIDDLE.
 */
namespace Tests;

/// <summary>Builds small pieces of interface for the canvas's tests.</summary>
internal static class Ui
{
    /// <summary>
    /// Half of the 540 by 960 window that the tests start with.
    /// </summary>
    public static readonly Vector2 MIDDLE = new(270, 480);

    public static RectTransform Screen(int order = 0)
    {
        var root = RectTransform.Create("Screen", null);
        root.SceneObject.Add(new Canvas { SortingOrder = order });
        root.SceneObject.Add<CanvasScaler>();
        root.SceneObject.Add<HitTester>();
        return root;
    }

    public static RectTransform Box(Transform? parent, float width = 100, float height = 100, float x = 0, float y = 0)
    {
        RectTransform box = RectTransform.Create("Box", parent)
            .Place(EAlignment.CENTRE, new Vector2(x, y), new Vector2(width, height));
        // The image gives the box something to draw and something for a touch to hit, so a plain
        // box can cover a button.
        box.SceneObject.Add<Image>();
        return box;
    }

    public static Button Button(Transform parent, Action onClick)
    {
        Button button = Box(parent).SceneObject.Add<Button>();
        button.OnClick.Add(onClick);
        return button;
    }

    /// <summary>A 300 by 300 window on a column of boxes, each 100 high.</summary>
    public static ScrollView List(Transform parent, int boxes)
    {
        ScrollView view = Box(parent, 300, 300).SceneObject.Add<ScrollView>();
        view.SceneObject.Add<RectMask>();
        view.Content = RectTransform.Create("Content", view.Transform).Place(EAlignment.TOP, Vector2.Zero, new Vector2(300));
        // With the pivot at the top edge the content grows downwards, and AnchoredPosition.Y reads
        // as the distance scrolled, from 0 up to the content's height less 300.
        view.Content.Pivot = EAlignment.TOP.ToAnchor();
        view.Content.SceneObject.Add<VerticalLayout>();
        view.Content.SceneObject.Add(new SizeFitter { Vertical = true });
        for (int i = 0; i < boxes; i++)
        {
            Box(view.Content);
        }
        return view;
    }
}
