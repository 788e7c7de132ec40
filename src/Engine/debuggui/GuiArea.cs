namespace Engine;

/// <summary>A column of controls with its own scale and skin: a menu or an overlay.</summary>
internal sealed class GuiArea
{
    public GuiArea((object Owner, int Index) key)
    {
        Key = key;
        Root = new GuiControl(EGuiKind.COLUMN, 0, this, null);
    }

    public (object Owner, int Index) Key { get; }
    public GuiControl Root { get; }
    public GuiSkin Skin { get; set; } = GuiSkin.Default;
    public GuiFrame Frame { get; set; }
    public Rect Room { get; set; }
    public int Depth { get; set; }
    public bool IsDeclared { get; set; }
    public bool GivesWay { get; set; }

    /// <summary>Pixels by which it has moved down, out of the way of the areas behind it.</summary>
    public float Drop { get; set; }

    /// <summary>The screen pixel that its units count from.</summary>
    public Vector2 Origin => new(Frame.Offset.X, Screen.Height - Frame.Offset.Y - Drop);

    /// <summary>From y downwards to the painter's y upwards.</summary>
    public static Rect Flip(Rect rect) => rect with { Y = -rect.YMax };

    public Rect ToScreen(Rect rect) => new(Origin + Flip(rect).Min * Frame.Scale, rect.Size * Frame.Scale);
}
