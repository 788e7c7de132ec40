/*
 * Keeps a pause token from OnShow to OnHiding, and leaves the arena on request while the
 * tournament can still be given up.
 */
namespace Game;

/// <summary>Holds the game while the player decides whether to leave the arena.</summary>
public sealed class ArenaExitPopup : UIBehaviour
{
    public const string VIEW_NAME = "ArenaExitPopup";

    public void ExitArena()
    {
        var arena = KeshLibCore.Get<ArenaManager>();
        // Creatures saved in the pack with none left in Mobs mean a defeated team, for which
        // leaving is refused here.
        bool isTeamDown = KeshLibCore.SaveData.MobInPack.Count > 0 && KeshLibCore.Get<Character>().Mobpack.Mobs.Count == 0;
        if (arena.TournamentFinished || isTeamDown)
            return;

        arena.ExitArena();
        UIView.Hide(instantAction: false);
    }

    protected override void OnShow()
    {
        UIView.Canvas.WorldCamera = KeshLibCore.Get<CameraManager>().CurrentCamera;
        KeshLibCore.Get<PauseManager>().AddPauseToken(this);
    }

    protected override void OnHiding() => KeshLibCore.Get<PauseManager>().RemovePauseToken(this);
}
