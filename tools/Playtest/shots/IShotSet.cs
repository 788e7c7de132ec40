namespace Playtest;

/// <summary>The pictures of one part of the game. Implementing this is all it takes to have them taken.</summary>
public interface IShotSet
{
    /// <summary>Its files are named PREFIX-NAME.png.</summary>
    string Prefix { get; }

    void Take(Studio studio);
}
