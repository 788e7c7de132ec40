namespace Game;

/// <summary>Places one granted creature, once: in the team, in a team member's slot or in the zoo.</summary>
/// <param name="onPlaced">Runs when the creature is in the save record.</param>
/// <param name="onCancel">Runs when the player backs out of the replace panel; the choice is then still open.</param>
public sealed class MobOffer(EMobPackAddReason reason, Action<EWaitingMobResult> onPlaced, Action? onCancel = null)
{
    private bool m_isPlaced;

    /// <summary>No creature can simply be added.</summary>
    public static bool IsTeamClosed => Player.IsTeamFull && !KeshLibCore.GameParameters.DisableMobLimit;

    /// <summary>The next creature has to go to the zoo, and the collection tutorial then shows how to get it back.</summary>
    public static bool IsZooTutorialDue => IsTeamClosed && KeshLibCore.SaveData.FTUEZooStep == ZooStep.NOT_STARTED;

    private static Character Player => KeshLibCore.Get<Character>();

    public void Present(NewMobPanel panel, MobData record) =>
        panel.UpdateMob(record, AddMobToTeamWithReplace, AddMobDirectlyToTeam, SendMobToZoo);

    public void AddMobDirectlyToTeam(MobData mobToAdd) =>
        Place(EWaitingMobResult.ADDED_DIRECTLY, () => Player.AddMobToTeam(mobToAdd, reason));

    public void SendMobToZoo(MobData mobToAdd) =>
        Place(EWaitingMobResult.SENT_TO_ZOO, () => KeshLibCore.Get<ZooManager>().AddMobToZoo(mobToAdd, refresh: true));

    public void AddMobToTeamWithReplace(MobData mobToAdd)
    {
        if (!m_isPlaced)
        {
            KeshLibCore.Get<ReplaceMobScreen>().ShowReplaceScreen(mobToAdd, OnReplaceScreenResult, OnEmptySlotSelected,
                onCancel, alsoCloseTeamPanel: true, displayHealthStatus: false);
        }
    }

    private void OnReplaceScreenResult(MobData mobToRemove, MobData mobToAdd) =>
        Place(EWaitingMobResult.REPLACE_EXISTING, () => Player.SwapMobs(mobToRemove, mobToAdd, mobIsFromZoo: false, reason));

    private void OnEmptySlotSelected(MobData mobToAdd) => AddMobDirectlyToTeam(mobToAdd);

    private void Place(EWaitingMobResult result, Action place)
    {
        if (m_isPlaced)
            return;

        m_isPlaced = true;
        place();
        onPlaced(result);
    }
}
