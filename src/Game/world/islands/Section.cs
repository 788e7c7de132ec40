namespace Game;

/// <summary>A piece of an island.</summary>
public sealed class Section : Component
{
    internal string m_uniqueId = "";

    public string UniqueId => m_uniqueId;

    public Island? Island => GetInParent<Island>();
}
