namespace Game;

/// <summary>Keeps a canvas inside a view from drawing while the view is hidden.</summary>
public sealed class UINestedCanvas : UIBehaviour
{
    internal bool m_showEnableCanvas = true;

    private Canvas m_canvas = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_canvas = Require<Canvas>();
        m_canvas.Enabled = false;
    }

    protected override void OnShow() => m_canvas.Enabled |= m_showEnableCanvas;

    protected override void OnHidden() => m_canvas.Enabled = false;
}
