namespace Playtest;

/// <summary>What a set of shots takes its pictures with. Frames are drawn only when one is asked for.</summary>
public sealed class Studio(Display display, string folder, string prefix, string only, string language)
{
    public int Saved { get; private set; }

    /// <summary>A fresh setup with the size and language that were asked for.</summary>
    public TestSetup Setup() => new()
    {
        ScreenWidth = display.Size.Width,
        ScreenHeight = display.Size.Height,
        Device = { Language = language },
    };

    /// <summary>False when no shot whose name begins like this was asked for, so its staging can be skipped.</summary>
    public bool Wants(string name) =>
        FullName(name).StartsWith(only, StringComparison.Ordinal) || only.StartsWith(FullName(name), StringComparison.Ordinal);

    /// <summary>Saves the screen as it is now.</summary>
    public void Capture(string name)
    {
        if (Wants(name))
        {
            Save(name, Grab());
        }
    }

    public Texture Grab()
    {
        // A portrait is baked once it has been drawn, and no frame before this one was.
        Texture picture = display.Renderer.Capture(Screen.Width, Screen.Height);
        if (!Portraits.IsBehind)
        {
            return picture;
        }

        while (Portraits.IsBehind)
        {
            Portraits.BakeWanted();
        }

        return display.Renderer.Capture(Screen.Width, Screen.Height);
    }

    /// <summary>A piece of the screen, counted in pixels from its top left.</summary>
    public Texture Grab(int left, int top, int width, int height)
    {
        Texture screen = Grab();
        var piece = new Texture("Piece", width, height);
        int rowBytes = width * Texture.BYTES_PER_PIXEL;
        for (int row = 0; row < height; row++)
        {
            int first = ((top + row) * screen.Width + left) * Texture.BYTES_PER_PIXEL;
            Array.Copy(screen.Pixels, first, piece.Pixels, row * rowBytes, rowBytes);
        }

        return piece;
    }

    /// <summary>What one camera sees, without the interface and without fog.</summary>
    public Texture Grab(Camera camera, int width, int height)
    {
        RenderTexture? previous = camera.TargetTexture;
        var target = new RenderTexture("Shot", width, height);
        var picture = new Texture("Shot", width, height);
        camera.TargetTexture = target;
        camera.Render();
        picture.ReadPixels(target);
        camera.TargetTexture = previous;
        target.Destroy();
        return picture;
    }

    public void Save(string name, ContactSheet sheet)
    {
        if (!sheet.IsEmpty)
        {
            Save(name, sheet.Compose());
        }
    }

    public void Save(string name, Texture picture)
    {
        if (FullName(name).StartsWith(only, StringComparison.Ordinal))
        {
            string path = Path.Combine(folder, $"{FullName(name)}.png");
            Png.Save(picture, path);
            Console.WriteLine(path);
            Saved++;
        }
    }

    private string FullName(string name) => $"{prefix}-{name}";
}
