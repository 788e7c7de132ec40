namespace Engine;

/// <summary>An open row, column, box or scroll view. Disposing of it closes it.</summary>
public readonly record struct GuiGroup(GuiControl Control) : IDisposable
{
    public void Dispose() => Gui.EndGroup();
}
