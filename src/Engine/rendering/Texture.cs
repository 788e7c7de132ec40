namespace Engine;

/// <summary>A picture: premultiplied RGBA bytes, top row first, with uv (0, 0) at the top left.</summary>
public class Texture(string name, int width, int height, Action<byte[]>? paint = null)
{
    public const int BYTES_PER_PIXEL = 4;

    private readonly List<TexturePatch> m_patches = [];
    private byte[]? m_pixels;
    private bool m_handedOver;
    private int m_firstChangedRow;
    private int m_endChangedRow;

    public static Texture White { get; } = new("White", 1, 1, pixels => Array.Fill(pixels, byte.MaxValue));

    public string Name { get; set; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public bool Repeats { get; init; }
    public bool Mipmaps { get; init; }
    public bool IsAlive { get; private set; } = true;

    /// <summary>
    /// Lets go of its pixels once a graphics device holds a copy, as a large picture that is only ever added to can: what
    /// is written after that goes to the device alone.
    /// </summary>
    public bool LetsGoOfPixels { get; init; }

    /// <summary>Whether the graphics device's copy is the only one, so that the device must keep it while this lives.</summary>
    public virtual bool ExistsOnlyOnDevice => m_handedOver;

    /// <summary>Made, and painted if a painter was given, on first use. Call Apply after writing.</summary>
    public byte[] Pixels
    {
        get
        {
            if (m_handedOver)
            {
                throw new InvalidOperationException($"{Name} keeps its pixels on the graphics device only.");
            }
            if (m_pixels == null)
            {
                m_pixels = new byte[Width * Height * BYTES_PER_PIXEL];
                paint?.Invoke(m_pixels);
            }
            return m_pixels;
        }
    }

    public Color GetPixel(int x, int y) => PackedColor.Unpack(BitConverter.ToUInt32(Pixels, Offset(x, y))).Unpremultiplied();

    public void SetPixel(int x, int y, Color color) =>
        BitConverter.TryWriteBytes(Pixels.AsSpan(Offset(x, y)), color.Premultiplied().ToPacked());

    public void Apply() => Apply(0, Height);

    /// <summary>Puts a block of pixels, top row first, at a place in the picture, and has it sent.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (m_handedOver)
        {
            m_patches.Add(new TexturePatch(x, y, width, height, pixels[..(width * height * BYTES_PER_PIXEL)].ToArray()));
            return;
        }
        int rowBytes = width * BYTES_PER_PIXEL;
        for (int row = 0; row < height; row++)
        {
            pixels.Slice(row * rowBytes, rowBytes).CopyTo(Pixels.AsSpan(Offset(x, y + row)));
        }
        Apply(y, height);
    }

    /// <summary>Has just these rows sent again, which keeps adding a glyph to an atlas cheap.</summary>
    public void Apply(int firstRow, int rowCount)
    {
        bool hadChanges = m_endChangedRow > m_firstChangedRow;
        m_firstChangedRow = Math.Max(0, hadChanges ? Math.Min(m_firstChangedRow, firstRow) : firstRow);
        m_endChangedRow = Math.Min(Height, Math.Max(m_endChangedRow, firstRow + rowCount));
    }

    /// <summary>For the graphics device: the rows applied since it last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        (int, int) rows = (m_firstChangedRow, m_endChangedRow - m_firstChangedRow);
        m_firstChangedRow = m_endChangedRow = 0;
        return rows;
    }

    /// <summary>
    /// For the graphics device, once it holds every pixel: lets go of them if this texture may. One with mipmaps keeps
    /// them, since its smaller levels are made from them on this side whenever it changes.
    /// </summary>
    public void HandOver()
    {
        if (LetsGoOfPixels && !Mipmaps && IsAlive)
        {
            (m_pixels, m_handedOver) = (null, true);
        }
    }

    /// <summary>For the graphics device: the blocks written since it last asked, once the pixels were handed over.</summary>
    public IReadOnlyList<TexturePatch> TakePatches()
    {
        if (m_patches.Count == 0)
        {
            return [];
        }
        TexturePatch[] patches = [.. m_patches];
        m_patches.Clear();
        return patches;
    }

    /// <summary>Copies what a camera drew into a texture of the same size. Without a window the picture stays clear.</summary>
    public void ReadPixels(RenderTexture source)
    {
        if (source.Width != Width || source.Height != Height)
        {
            throw new ArgumentException($"{source.Name} is not the size of {Name}.", nameof(source));
        }
        Drawing.Device?.ReadPixels(source, Pixels);
        Apply();
    }

    public void Destroy()
    {
        IsAlive = false;
        m_pixels = null;
        m_patches.Clear();
    }

    public override string ToString() => Name;

    private int Offset(int x, int y) => (y * Width + x) * BYTES_PER_PIXEL;
}

/// <summary>A block of pixels, top row first, written into a texture whose device holds the only copy.</summary>
public sealed record TexturePatch(int X, int Y, int Width, int Height, byte[] Pixels);
