namespace Game;

/// <summary>Keeps its object out of a new player's sight until enough kinds of creature have been beaten.</summary>
public sealed class DisableUntilXVictory : Component
{
    internal Section? m_section;
    internal int m_victoryNeeded = 1;

    private bool HasWonEnough => KeshLibCore.SaveData.BeatenMobsCount.Count >= m_victoryNeeded;

    protected override void OnStart()
    {
        if (KeshLibCore.SaveData.FTUEArch || HasWonEnough || m_section is { Unlocked: true })
            return;

        Transform.LocalScale = Vector3.Zero;
        KeshLibCore.Get<Character>().OnInFightStateChanged += OnInFightStateChanged;
    }

    private void OnInFightStateChanged(bool inFight)
    {
        if (inFight || !HasWonEnough)
            return;

        KeshLibCore.Get<Character>().OnInFightStateChanged -= OnInFightStateChanged;
        SceneObject.PopIn();
    }
}
