/*
 * Switches the map view when the player's character enters the trigger; until the required section
 * has a record, the object stays inactive unless m_alwaysActive is set.
 */
namespace Game;

/// <summary>Walking into it opens the map.</summary>
public sealed class AirBalloon : Component, IMapPreventBatching
{
    private const string REQUIRED_SECTION = "Z1-5";

    internal bool m_alwaysActive;

    public SceneObject GetSceneObject() => SceneObject;

    protected override void OnStart()
    {
        if (m_alwaysActive || Section.FindRecord(REQUIRED_SECTION) != null)
            return;

        // The section must exist in AllSections, as the indexer throws on an unknown id.
        Section.AllSections[REQUIRED_SECTION].OnUnlocked += () => SceneObject.SetActive(true);
        SceneObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Character>() == null)
            return;

        DesignEvents.Track("Teleport:EnterAirBalloon");
        KeshLibCore.Get<MapSystem>().SwitchView();
    }
}
