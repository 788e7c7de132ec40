/*
 * Packs pictures into a texture on horizontal shelves, each filled from left to right, with new
 * shelves opened below the last. Space is never given back.
 */
namespace Engine;

/// <summary>One square texture of the atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage
{
    public const int SIZE = 2048;

    /// <summary>Clear pixels kept around each region, so that filtering never picks up a neighbour.</summary>
    private const int GAP = 2;
    private const int SHELF_STEP = 16;

    private readonly List<(int Y, int Height, int Used)> m_shelves = [];
    private int m_usedHeight = GAP;

    public Texture Texture { get; } = new("Interface atlas", SIZE, SIZE) { LetsGoOfPixels = true };

    public AtlasRegion? TryAdd(int width, int height, ReadOnlySpan<byte> pixels)
    {
        // Adds the gap and rounds up to a multiple of 16, so similar heights share shelves: 20
        // becomes 32.
        int shelfHeight = (height + GAP + SHELF_STEP - 1) / SHELF_STEP * SHELF_STEP;
        // Shelves over twice the needed height are refused, to limit waste.
        int index = m_shelves.FindIndex(shelf =>
            shelf.Height >= shelfHeight && shelf.Height <= 2 * shelfHeight && shelf.Used + width + GAP <= SIZE);
        if (index < 0)
        {
            if (m_usedHeight + shelfHeight > SIZE)
            {
                // Null tells Atlas.Add to try another page.
                return null;
            }
            index = m_shelves.Count;
            m_shelves.Add((m_usedHeight, shelfHeight, GAP));
            m_usedHeight += shelfHeight;
        }

        (int y, int chosenHeight, int x) = m_shelves[index];
        m_shelves[index] = (y, chosenHeight, x + width + GAP);
        Texture.Write(x, y, width, height, pixels);
        // Rows count from the top, so the bottom edge has the larger y.
        return new AtlasRegion(Texture, new Vector2(x, y + height) / SIZE, new Vector2(x + width, y) / SIZE);
    }
}
