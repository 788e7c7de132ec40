namespace Engine;

/// <summary>What the device knows of its owner's language.</summary>
public interface ILocale
{
    /// <summary>The language's English name without blanks: "English", "French", "ChineseSimplified".</summary>
    string Language { get; }
}
