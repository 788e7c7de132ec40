namespace Game;

/// <summary>Keeps its object out of a new player's sight until the first taming.</summary>
public sealed class DisableUntilFirstTame : Component
{
    protected override void OnStart()
    {
        if (FirstTame.Await(() => SceneObject.PopIn()))
            SceneObject.SetActive(false);
    }
}
