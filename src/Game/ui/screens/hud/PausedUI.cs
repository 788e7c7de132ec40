namespace Game;

/// <summary>Pauses the game from the moment its view shows until it starts to hide.</summary>
public class PausedUI : UIBehaviour
{
    protected override void OnShow() => KeshLibCore.Get<PauseManager>().AddPauseToken(this);

    protected override void OnHiding() => KeshLibCore.Get<PauseManager>().RemovePauseToken(this);
}
