namespace Game;

/// <summary>The arena's interface.</summary>
public sealed class ArenaUI : UIBehaviour
{
    public void ShowReviveRV() => KeshLibCore.Get<GameOverScreen>().Show();
}
