namespace Engine;

/// <summary>
/// Immediate-mode controls for developers' tools. Once a frame a pass declares them and hears what was done to them; they are
/// laid out at once, with or without a window, and painted above everything else.
/// </summary>
public static partial class Gui
{
    private static readonly List<GuiArea> s_areas = [];
    private static GuiControl? s_group;
    private static (object Owner, int Index) s_nextArea;
    private static int s_lastId;

    public static GuiSkin Skin { get; set; } = GuiSkin.Default;
    public static GuiFrame Frame { get; set; } = GuiFrame.Identity;

    /// <summary>An area of greater depth lies further back.</summary>
    public static int Depth { get; set; }

    /// <summary>Colours the backgrounds of the controls that follow.</summary>
    public static Color Tint { get; set; }

    /// <summary>Colours their texts.</summary>
    public static Color ContentColor { get; set; }

    /// <summary>The first touch, in the current frame's units, y downwards.</summary>
    public static Vector2 Pointer =>
        (new Vector2(GuiPointer.Position.X, Screen.Height - GuiPointer.Position.Y) - Frame.Offset) / Frame.Scale;

    /// <summary>Every control of the last pass, in the order declared.</summary>
    public static IEnumerable<GuiControl> Controls => s_areas.SelectMany(area => Flatten(area.Root));

    /// <summary>Starts painting what the passes declare.</summary>
    public static void Open() => Painter.DrawOnTop += Paint;

    /// <summary>Forgets every control and gives the keyboard back.</summary>
    public static void Close()
    {
        Painter.DrawOnTop -= Paint;
        s_areas.Clear();
        GuiPointer.Reset();
        GuiKeyboard.Release();
    }

    public static void RunPass(Action declare)
    {
        GuiKeyboard.BeginPass();
        GuiPointer.BeginPass(s_areas);
        s_areas.ForEach(static area => area.IsDeclared = false);
        DeclareFor(declare);
        try
        {
            declare();
        }
        finally
        {
            s_group = null;
            s_areas.RemoveAll(static area => !area.IsDeclared);
            Stack();
            GuiKeyboard.EndPass();
        }
    }

    /// <summary>The areas that follow are this owner's, and keep their state when other owners come and go.</summary>
    public static void DeclareFor(object owner)
    {
        s_nextArea = (owner, 0);
        (Skin, Frame, Depth, Tint, ContentColor) = (GuiSkin.Default, GuiFrame.Identity, 0, Color.White, Color.White);
    }

    /// <param name="room">In the frame's units, y downwards. Scroll views shrink to keep the controls inside it.</param>
    /// <param name="givesWay">Moves down below the areas behind it instead of covering them.</param>
    public static void BeginArea(Rect room, bool givesWay = true)
    {
        (object, int) key = s_nextArea;
        s_nextArea.Index++;
        if (s_areas.Find(known => known.Key == key) is not { } area)
            s_areas.Add(area = new GuiArea(key));

        (area.Skin, area.Frame, area.Room, area.Depth) = (Skin, Frame, room, Depth);
        (area.IsDeclared, area.GivesWay, area.Drop) = (true, givesWay, 0);
        s_group = area.Root;
        s_group.DeclaredMembers = 0;
    }

    /// <summary>Lays the area out: from here on its controls know their rectangles.</summary>
    public static void EndArea()
    {
        GuiArea area = Group.Area;
        while (s_group != null)
            EndGroup();
        GuiLayout.Arrange(area);
    }

    public static void ReleaseFocus() => GuiKeyboard.Release();

    internal static void EndGroup()
    {
        GuiControl group = Group;
        group.Members.RemoveRange(group.DeclaredMembers, group.Members.Count - group.DeclaredMembers);
        s_group = group.Parent;
    }

    private static GuiControl Group => s_group ?? throw new InvalidOperationException("A control was declared outside an area.");

    private static GuiControl Declare(EGuiKind kind, string text, GuiSize size)
    {
        GuiControl group = Group;
        int place = group.DeclaredMembers++;
        if (place == group.Members.Count)
            group.Members.Add(new GuiControl(kind, ++s_lastId, group.Area, group));
        else if (group.Members[place].Kind != kind)
            group.Members[place] = new GuiControl(kind, ++s_lastId, group.Area, group);

        GuiControl control = group.Members[place];
        (control.Text, control.Size, control.Tint, control.ContentColor) = (text, size, Tint, ContentColor);
        (control.IsEnabled, control.ReadsTags, control.HasShadow, control.DeclaredMembers) = (true, true, false, 0);
        (control.Paint, control.TakesClicks) = (null, false);
        return control;
    }

    private static void Stack()
    {
        GuiArea[] backToFront = [.. s_areas.OrderByDescending(static area => area.Depth)];
        s_areas.Clear();
        s_areas.AddRange(backToFront);

        float taken = 0;
        foreach (GuiArea area in s_areas.Where(static area => area.GivesWay))
        {
            area.Drop = Math.Clamp(area.Root.ScreenRect.Y, 0, taken);
            taken = MathF.Max(taken, Screen.Height - area.Root.ScreenRect.Y);
        }
    }

    private static void Paint(Painter painter)
    {
        foreach (GuiArea area in s_areas)
            GuiPainter.Paint(painter, area);
    }

    private static IEnumerable<GuiControl> Flatten(GuiControl control) => control.Members.SelectMany(Flatten).Prepend(control);

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset()
    {
        Close();
        s_lastId = 0;
    }
}
