namespace Engine;

/// <summary>A picture: premultiplied RGBA bytes, top row first, with uv (0, 0) at the top left.</summary>
public class Texture(string name, int width, int height, Action<byte[]>? paint = null)
{
    public const int BYTES_PER_PIXEL = 4;

    private byte[]? m_pixels;
    private int m_firstChangedRow;
    private int m_endChangedRow;

    public static Texture White { get; } = new("White", 1, 1, pixels => Array.Fill(pixels, byte.MaxValue));

    public string Name { get; set; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public bool Repeats { get; init; }
    public bool Mipmaps { get; init; }
    public bool IsAlive { get; private set; } = true;

    /// <summary>Made, and painted if a painter was given, on first use. Call Apply after writing.</summary>
    public byte[] Pixels
    {
        get
        {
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
    }

    public override string ToString() => Name;

    private int Offset(int x, int y) => (y * Width + x) * BYTES_PER_PIXEL;
}
