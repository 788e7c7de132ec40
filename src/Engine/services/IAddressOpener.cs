namespace Engine;

/// <summary>Hands a web address to the player's browser.</summary>
public interface IAddressOpener
{
    /// <summary>Only https addresses are opened; any other is refused with a warning.</summary>
    void Open(string address);
}
