/*
 * Keeps one OpenGL copy for each mesh and texture in use, and owns the programs it loads.
 * BindTexture and GetMesh create a missing copy and stamp it with the current frame number;
 * BeginFrame advances that number and now and then calls Sweep, which deletes copies whose stamp
 * is too old. Textures are held weakly, so a copy does not keep its source alive, and a separate
 * list keeps the handles reachable for deletion. The OpenGL context must be current throughout,
 * from construction to Dispose.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Desktop;

/// <summary>The graphics card's copies of meshes and textures: made on first use, dropped when long unused.</summary>
public sealed unsafe class GlDevice(GL gl) : IDisposable
{
    private const int SWEEP_FRAMES = 120;
    /// <summary>
    /// Compared at each sweep, so an unused copy goes when it is between 1801 and 1920 frames old.
    /// </summary>
    private const int KEEP_FRAMES = 1800;
    private const int LAST_MIPMAP = 4;

    private static readonly string[] s_softwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly Dictionary<Mesh, GlMesh> m_meshes = [];
    private readonly ConditionalWeakTable<Texture, TextureCopy> m_copyOf = [];
    private readonly List<TextureCopy> m_textures = [];
    private readonly List<GlProgram> m_programs = [];
    private int m_frame;

    public GL Gl => gl;

    public bool IsSoftware { get; } = s_softwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);

    /// <summary>Triangles of meshes, outlines and quads since the frame began.</summary>
    public int Triangles { get; set; }

    public int DrawCalls { get; set; }

    public GlProgram LoadProgram(string name, string defines = "")
    {
        // Each call compiles a new program, which lives until Dispose, so callers keep the result.
        m_programs.Add(new GlProgram(gl, name, defines));
        return m_programs[^1];
    }

    /// <summary>Binds the texture, first sending whatever has changed in it, and returns its handle.</summary>
    public uint BindTexture(Texture texture, int unit = 0)
    {
        // Selecting the unit comes first, because the binds and uploads below act on the active
        // unit.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        (int firstRow, int rowCount) = texture.TakeChangedRows();
        // A new copy has storage but no pixels, so the range of changed rows is widened to the
        // full height.
        if (!m_copyOf.TryGetValue(texture, out TextureCopy? copy))
        {
            copy = CreateTexture(texture);
            (firstRow, rowCount) = (0, texture.Height);
        }
        copy.LastUsed = m_frame;
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        // Rows go before patches, so a patch lands on top of them. HandOver follows SendRows,
        // which still reads the texture's pixels.
        if (rowCount > 0)
        {
            SendRows(texture, firstRow, rowCount);
            texture.HandOver();
        }
        foreach (TexturePatch patch in texture.TakePatches())
        {
            SendPatch(patch);
        }
        return copy.Handle;
    }

    public void Dispose()
    {
        Sweep(everything: true);
        m_programs.ForEach(program => program.Dispose());
    }

    internal GlMesh GetMesh(Mesh mesh)
    {
        if (!m_meshes.TryGetValue(mesh, out GlMesh? copy))
        {
            // The data is released only once it has been uploaded. A mesh that was swept and is
            // drawn again comes through here too and has its data read anew.
            m_meshes[mesh] = copy = new GlMesh(gl, mesh.Data);
            mesh.ReleaseData();
        }
        copy.LastUsed = m_frame;
        return copy;
    }

    internal void BeginFrame()
    {
        Triangles = DrawCalls = 0;
        if (++m_frame % SWEEP_FRAMES == 0)
        {
            Sweep(everything: false);
        }
    }

    private TextureCopy CreateTexture(Texture texture)
    {
        var copy = new TextureCopy(gl.GenTexture(), new WeakReference<Texture>(texture));
        m_copyOf.Add(texture, copy);
        m_textures.Add(copy);
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        // The null pointer reserves the full-size level without filling it; BindTexture sends the
        // rows next.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        int wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, wrap);
        // The highest level must match what SendMipmaps uploads: a texture whose filter expects
        // levels that are missing is incomplete and does not sample properly.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, texture.Mipmaps ? LAST_MIPMAP : 0);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter,
            (int)(texture.Mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        return copy;
    }

    private void SendRows(Texture texture, int firstRow, int rowCount)
    {
        int rowBytes = texture.Width * Texture.BYTES_PER_PIXEL;
        SendBlock(0, firstRow, texture.Width, rowCount, texture.Pixels.AsSpan(firstRow * rowBytes, rowCount * rowBytes));
        if (texture.Mipmaps)
        {
            // The smaller levels are rebuilt from the whole picture, even when few rows have
            // changed.
            SendMipmaps(texture);
        }
    }

    private void SendPatch(TexturePatch patch) => SendBlock(patch.X, patch.Y, patch.Width, patch.Height, patch.Pixels);

    /// <summary>Replaces a block of the bound texture's full-size picture, rows in the order the picture keeps them.</summary>
    private void SendBlock(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* block = pixels)
        {
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height,
                PixelFormat.Rgba, PixelType.UnsignedByte, block);
        }
    }

    /// <summary>
    /// Halves the picture on this side, level by level. A software renderer would make them by drawing, and so wait for
    /// everything that the frame has drawn so far, each level of each new picture.
    /// </summary>
    private void SendMipmaps(Texture texture)
    {
        // Each level is made from the one before: 100 by 20 gives 50 by 10, 25 by 5, 12 by 2 and 6
        // by 1.
        byte[] larger = texture.Pixels;
        (int width, int height) = (texture.Width, texture.Height);
        for (int level = 1; level <= LAST_MIPMAP; level++)
        {
            (int halfWidth, int halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            byte[] half = new byte[halfWidth * halfHeight * Texture.BYTES_PER_PIXEL];
            Halve(larger, width, height, half, halfWidth, halfHeight);
            fixed (byte* pixels = half)
            {
                gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)halfWidth, (uint)halfHeight, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            }
            (larger, width, height) = (half, halfWidth, halfHeight);
        }
    }

    /// <summary>Each pixel of the half is the mean of the two by two below it; a side of one pixel is kept.</summary>
    private static void Halve(byte[] source, int width, int height, byte[] half, int halfWidth, int halfHeight)
    {
        const int BPP = Texture.BYTES_PER_PIXEL;
        for (int y = 0; y < halfHeight; y++)
        {
            // The clamp matters for a side of one pixel, where both rows are the same one. With an
            // odd side the last row or column is left out: a width of 5 halves to 2, which reads
            // columns 0 to 3.
            int top = Math.Min(2 * y, height - 1) * width * BPP;
            int bottom = Math.Min(2 * y + 1, height - 1) * width * BPP;
            for (int x = 0; x < halfWidth; x++)
            {
                int left = Math.Min(2 * x, width - 1) * BPP;
                int right = Math.Min(2 * x + 1, width - 1) * BPP;
                int target = (y * halfWidth + x) * BPP;
                for (int channel = 0; channel < BPP; channel++)
                {
                    // Adding 2 before the shift rounds to the nearest: 10, 10, 11 and 11 sum to
                    // 42, and 44 >> 2 is 11.
                    half[target + channel] = (byte)((source[top + left + channel] + source[top + right + channel]
                        + source[bottom + left + channel] + source[bottom + right + channel] + 2) >> 2);
                }
            }
        }
    }

    private void Sweep(bool everything)
    {
        int count = m_meshes.Count + m_textures.Count;
        // Removing entries from a Dictionary while enumerating it is allowed in current .NET.
        foreach ((Mesh mesh, GlMesh copy) in m_meshes)
        {
            if (everything || m_frame - copy.LastUsed > KEEP_FRAMES)
            {
                copy.Dispose();
                m_meshes.Remove(mesh);
            }
        }
        // Runs backwards so that RemoveAt does not shift an entry that is still to be visited.
        for (int i = m_textures.Count - 1; i >= 0; i--)
        {
            TextureCopy copy = m_textures[i];
            bool isAlive = copy.Source.TryGetTarget(out Texture? texture) && texture.IsAlive;

            // A texture that exists only on the device is kept however long it is unused, as its
            // pixels could not be sent again. The alive check comes first, so texture is not null
            // in the last part.
            if (everything || !isAlive || (!texture!.ExistsOnlyOnDevice && m_frame - copy.LastUsed > KEEP_FRAMES))
            {
                gl.DeleteTexture(copy.Handle);
                m_textures.RemoveAt(i);
                // If the source was collected, the weak table drops its entry without help.
                if (texture != null)
                {
                    m_copyOf.Remove(texture);
                }
            }
        }
        // Finish makes OpenGL carry out the deletions before memory is given back. It stalls, so
        // it is left out when nothing was dropped.
        if (!everything && m_meshes.Count + m_textures.Count < count)
        {
            gl.Finish();
            NativeHeap.GiveBackFreedMemory();
        }
    }

    private sealed record TextureCopy(uint Handle, WeakReference<Texture> Source)
    {
        public int LastUsed { get; set; }
    }
}
