using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A corner of a quad of the interface.</summary>
/// <param name="Local">Where it lies in its picture, from 0 at the bottom left to 1, for shines and wipes.</param>
/// <param name="Ink">For a letter, the field's value at its edge and the edge's sharpness; (1, 0) marks a tint map.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct CanvasVertex(Vector3 Position, Vector2 Uv, uint Color, Vector2 Local, Vector2 Ink);

/// <summary>What must be the same for quads to share a draw call. The clip is in screen pixels.</summary>
public readonly record struct BatchState(Texture Texture, Material? Material, Rect? Clip, bool TestsDepth);

/// <summary>Quads of the interface that are drawn in one call.</summary>
public sealed class CanvasBatch : IDrawBatch
{
    public const int MAX_QUADS = 8192;

    private readonly List<CanvasVertex> m_vertices = [];

    public BatchState State { get; private set; }

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(m_vertices);

    internal bool IsFull => m_vertices.Count >= MAX_QUADS * 4;

    internal void Begin(in BatchState state)
    {
        State = state;
        m_vertices.Clear();
    }

    internal void Add(in CanvasVertex vertex) => m_vertices.Add(vertex);
}
