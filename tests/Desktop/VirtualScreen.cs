using System.Buffers.Binary;

namespace Tests;

/// <summary>An X server of the test's own, exactly as large as the game's window, whose pixels can be read.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int WIDTH = 540;
    public const int HEIGHT = 960;

    private const int BYTES_PER_PIXEL = 4;

    private readonly TempFolder m_folder = new();
    private readonly ChildProcess m_server;

    public VirtualScreen()
    {
        m_server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{WIDTH}x{HEIGHT}x24", "-noreset", "-fbdir", m_folder.Path]);
        Display = $":{m_server.Output.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>Moves and clicks the real pointer, with xdotool's commands.</summary>
    public void Do(string commands)
    {
        using var tool = new ChildProcess("xdotool", commands.Split(' '), Display);
        Assert.Equal(0, tool.Finish().ExitCode);
    }

    public int CountColours()
    {
        // The server's dump file is a header followed by the pixels.
        byte[] dump = File.ReadAllBytes(m_folder["Xvfb_screen0"]);
        return dump[^(WIDTH * HEIGHT * BYTES_PER_PIXEL)..].Chunk(BYTES_PER_PIXEL)
            .Select(pixel => BinaryPrimitives.ReadInt32LittleEndian(pixel) & 0xFFFFFF).Distinct().Count();
    }

    public void Dispose()
    {
        m_server.Dispose();
        m_folder.Dispose();
    }
}
