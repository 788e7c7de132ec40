using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Something besides a renderer that has things to draw, such as a canvas.</summary>
public interface IDrawSource
{
    /// <summary>Called for every camera, and once more for the overlay, whose list has no camera.</summary>
    void Submit(DrawList list);
}

/// <summary>Geometry of a source's own, which the graphics device has a pass for.</summary>
public interface IDrawBatch;

/// <summary>A corner of a particle, ribbon or shadow, in world space.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>One thing to draw: a mesh, a source's batch, or else a run of quads.</summary>
public struct DrawItem
{
    public Mesh? Mesh;
    public IDrawBatch? Batch;
    public Material Material;
    public Matrix4x4 Matrix;
    public Color Tint;
    public ESortingLayer SortingLayer;

    /// <summary>The mask of the interface that it is drawn through, in screen pixels.</summary>
    public Rect? Clip;

    /// <summary>The item's part of the list's bones, or of its quad vertices.</summary>
    public int First;
    public int Count;
}
