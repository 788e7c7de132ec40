namespace Game;

/// <summary>Keeps its object out of sight until the player has passed the opening arch.</summary>
public sealed class DisableInFTUE : Component
{
    internal float m_onFTUEEndDelay;

    protected override void OnStart()
    {
        KeshLibCore.Get<Character>().OnFTUEEnded += () => SceneObject.PopIn().Delay(m_onFTUEEndDelay);
        SceneObject.SetActive(KeshLibCore.SaveData.FTUEArch);
    }
}
