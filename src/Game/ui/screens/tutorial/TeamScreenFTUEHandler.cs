namespace Game;

/// <summary>Keeps its view out of a new player's sight until the first taming.</summary>
public sealed class TeamScreenFTUEHandler : UIBehaviour
{
    protected override void OnStart()
    {
        if (FirstTame.Await(() => UIView.FinishHideAndShow()))
            UIView.Hide(instantAction: true);
    }
}
