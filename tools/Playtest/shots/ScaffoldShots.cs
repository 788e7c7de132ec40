namespace Playtest;

/// <summary>The scrap of island, with its figure dragged against a tree.</summary>
internal sealed class ScaffoldShots : IShotSet
{
    public string Prefix => "scaffold";

    public void Take(Studio studio)
    {
        using var game = TestGame.LaunchBare(OverlayScene.Build + (Action)ScaffoldScene.Build, studio.Setup());
        Vector2 thumb = Screen.Size * new Vector2(0.5f, 0.15f);
        game.Press(thumb);
        game.Step();
        game.MoveTouch(thumb + new Vector2(0, 80));
        game.Run(3);
        studio.Capture("island");
    }
}
