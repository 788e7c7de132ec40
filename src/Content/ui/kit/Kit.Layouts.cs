/*
 * Builds layout containers as children of a parent, each made by adding a rectangle and attaching
 * a layout component. Rows, columns and grids return that component, so children go straight under
 * it. A scroll returns a KitScroll instead, whose Content redirects later Add calls into the
 * moving column inside the clipped window.
 */
namespace Content;

// Rows, columns and grids fill their parent until they are given a size, and centre their children.
public static partial class Kit
{
    public static HorizontalLayout AddRow(this Component parent, float spacing = 12, EAlignment alignment = EAlignment.CENTRE) =>
        parent.AddGroup("Row").With(new HorizontalLayout { Spacing = spacing, Alignment = alignment });

    public static VerticalLayout AddColumn(this Component parent, float spacing = 12, EAlignment alignment = EAlignment.CENTRE) =>
        parent.AddGroup("Column").With(new VerticalLayout { Spacing = spacing, Alignment = alignment });

    /// <summary>
    /// One spacing value serves both axes; seven children in three columns take three rows, packed
    /// from the top.
    /// </summary>
    public static GridLayout AddGrid(this Component parent, int columns, float cellWidth, float cellHeight, float spacing = 12) =>
        parent.AddGroup("Grid").With(new GridLayout
        {
            ColumnCount = columns,
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = new Vector2(spacing),
            Alignment = EAlignment.TOP,
        });

    public static KitScroll AddScroll(this Component parent, float spacing = 12, float padding = 12)
    {
        // Clear but blocking, so touches in the gaps between children still land on the window.
        var window = parent.AddImage(null, 0, 0, Color.Clear).Named("Scroll").Fill().Blocking();
        window.With(new RectMask());
        // Anchored along the window's top edge with a top pivot: zero width offset means full
        // width, and added height extends downwards.
        var content = window.AddRect("Content", 0, 0);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1));
        content.With(new VerticalLayout
        {
            Spacing = spacing,
            Padding = new Insets(padding),
            Alignment = EAlignment.TOP,
            StretchChildren = true,
        });
        // Takes the height from the stacked children; otherwise it would stay at the zero given
        // above.
        content.With(new SizeFitter { Vertical = true });
        return window.With(new KitScroll { View = window.With(new ScrollView { Content = content }) });
    }

    /// <summary>A group that keeps clear of notches and rounded corners.</summary>
    public static RectTransform AddSafeArea(this Component view) => view.AddGroup("SafeArea").With(new SafeArea()).Rect();
}
