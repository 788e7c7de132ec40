namespace Desktop;

/// <summary>Opens web addresses only: one can come from remote tuning, and other schemes run programs.</summary>
internal sealed class BrowserOpener(Func<string, bool> launch) : IAddressOpener
{
    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || uri.Scheme != Uri.UriSchemeHttps)
            Log.Warning($"Refused to open \"{address}\": it is not an https address.");
        else if (!launch(uri.AbsoluteUri))
            Log.Warning($"No browser could open {uri.AbsoluteUri}");
    }
}
