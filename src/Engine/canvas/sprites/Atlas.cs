namespace Engine;

/// <summary>A picture's place on an atlas page.</summary>
internal sealed record AtlasRegion(Texture Texture, Vector2 UvBottomLeft, Vector2 UvTopRight)
{
    public bool IsValid => Texture.IsAlive;
}

/// <summary>The pages that sprites and letters are packed into as they are first drawn.</summary>
internal static class Atlas
{
    private const int MAX_PAGES = 3;

    private static readonly List<AtlasPage> s_pages = [];

    /// <summary>The pixels are premultiplied RGBA, top row first.</summary>
    public static AtlasRegion Add(int width, int height, ReadOnlySpan<byte> pixels)
    {
        foreach (AtlasPage page in s_pages)
        {
            if (page.TryAdd(width, height, pixels) is { } region)
            {
                return region;
            }
        }
        s_pages.Add(new AtlasPage());
        return s_pages[^1].TryAdd(width, height, pixels)!;
    }

    /// <summary>Between frames: starts afresh when pictures of sizes no longer drawn have piled up, as after resizing.</summary>
    public static void Trim()
    {
        if (s_pages.Count > MAX_PAGES)
        {
            Clear();
        }
    }

    [StartHook(EStartPhase.ENGINE)]
    private static void Clear()
    {
        s_pages.ForEach(page => page.Texture.Destroy());
        s_pages.Clear();
    }
}
