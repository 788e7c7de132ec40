namespace Game;

/// <summary>One debug overlay.</summary>
public interface IDebugGuiHandler
{
    bool ShouldShow();

    /// <summary>Declares its controls, once a frame while it shows.</summary>
    void DrawDebugGui();
}
