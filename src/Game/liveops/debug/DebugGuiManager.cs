/*
 * Keeps the list of debug overlays and decides each frame whether a DebugGuiCaller has to exist.
 * While a handler wants to show, OnFrame keeps one on the anchor's scene object, and that
 * component calls back into DrawDebugGuiFromCaller to draw.
 */
namespace Game;

/// <summary>The registry of debug overlays. Their pass runs only while one of them wants to show.</summary>
[ExecutionOrder(-9990)]
public sealed class DebugGuiManager : Component
{
    private readonly List<IDebugGuiHandler> m_registeredHandlers = [];
    private DebugGuiCaller? m_caller;

    public void RegisterHandler(IDebugGuiHandler handler) => m_registeredHandlers.Add(handler);

    public void UnregisterHandler(IDebugGuiHandler handler) => m_registeredHandlers.Remove(handler);

    public bool ShouldShowAGUI() => m_registeredHandlers.Exists(static handler => handler.ShouldShow());

    public void DrawDebugGuiFromCaller()
    {
        for (int i = 0; i < m_registeredHandlers.Count; i++)
        {
            // Asked again for each handler, because one willing overlay is enough to start the
            // pass for the whole list.
            if (m_registeredHandlers[i] is var handler && handler.ShouldShow())
            {
                Gui.DeclareFor(handler);
                handler.DrawDebugGui();
            }
        }
    }

    protected override void OnCreate() => KeshLibCore.InitSingleton(this);

    protected override void OnFrame()
    {
        if (ShouldShowAGUI())
        {
            m_caller ??= KeshLibCore.Get<KeshLibAnchor>().SceneObject.Add<DebugGuiCaller>();
        }
        else
        {
            m_caller?.Remove();
            // Cleared so that the next overlay to show gets a new caller.
            m_caller = null;
        }
    }
}
