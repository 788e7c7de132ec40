namespace Playtest;

/// <summary>A real window and renderer for a test game. Open it before launching, so that portraits get drawn.</summary>
public sealed class Display : IDisposable
{
    private readonly GameWindow m_window;

    public Display((int Width, int Height) size, bool hidden)
    {
        Size = size;
        m_window = new GameWindow(size, hidden) { VSync = false };
        Renderer = new GlRenderer(GameWindow.GetProcAddress);
    }

    public (int Width, int Height) Size { get; }

    public GlRenderer Renderer { get; }

    /// <summary>Shows a frame as the game does; made for <see cref="GameLoop.Draw"/>.</summary>
    public void DrawFrame()
    {
        GameWindow.DiscardEvents();
        Renderer.DrawFrame(Size.Width, Size.Height, 0, 0, Size.Width, Size.Height);
        m_window.Swap();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        m_window.Dispose();
    }
}
