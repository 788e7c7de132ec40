using System.Runtime.InteropServices;

namespace Engine;

/// <summary>How a vertex departs from plain toon shading.</summary>
[Flags]
public enum EVertexFlags : byte
{
    NONE = 0,

    /// <summary>Left out of the outline hull, which also halves its cost.</summary>
    NO_OUTLINE = 1,

    /// <summary>Keeps its full colour on the shadow side.</summary>
    GLOW = 2,

    /// <summary>Ignores the material's colour, as a face does when the shirt is dyed.</summary>
    NO_TINT = 4,

    /// <summary>Catches a hard highlight.</summary>
    GLOSS = 8,

    /// <summary>Moves a little in the wind.</summary>
    SWAY = 16,

    /// <summary>Shows the ground's checker, as strong as the material's "_CheckerAlpha".</summary>
    CHECKER = 32,
}

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(
    Vector3 position, Vector3 normal, Color color, int bone = 0, EVertexFlags flags = EVertexFlags.NONE, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;
    public uint Color = color.ToPacked();
    public byte Bone = (byte)bone;
    public EVertexFlags Flags = flags;
}
