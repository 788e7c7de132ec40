namespace Playtest;

/// <summary>Proves one part of the authored content. Implementing this is all it takes to add one.</summary>
internal interface IContentCheck
{
    /// <summary>The game is the shipped one, just launched on a fresh save, and is this check's own to play with.</summary>
    void Run(TestGame game, Audit audit);
}
