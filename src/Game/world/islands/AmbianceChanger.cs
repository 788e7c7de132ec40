/*
 * Copies an island's fog, shadow tone and water material into the shared render settings, and
 * returns fog and tone to plain daylight on the hub and arena events. The daylight tone is read
 * once in OnCreate, so that must run before an island sets its own. ResetTheme leaves the water
 * material as it is.
 */
namespace Game;

/// <summary>Sets the fog, light and water of the island that the player walks onto.</summary>
[ExecutionOrder(-50)]
public sealed class AmbianceChanger : Component
{
    private Color m_daylightTone;

    public void OnEnterIsland(Island island)
    {
        RenderSettings.Fog = island.UseFog;
        if (island.UseFog)
        {
            RenderSettings.FogMode = EFogMode.LINEAR;
            RenderSettings.FogColor = island.FogColor;
            RenderSettings.FogStart = island.FogMin;
            RenderSettings.FogEnd = island.FogFar;
        }

        // An island without a tone gets the daylight one, so that the last island's tone does not
        // linger.
        RenderSettings.ShadowTone = island.ShadowTone ?? m_daylightTone;
        KeshLibCore.Get<Water>().MeshRenderer.SharedMaterial = island.WaterMaterial;
    }

    public void ResetTheme()
    {
        RenderSettings.Fog = false;
        RenderSettings.ShadowTone = m_daylightTone;
    }

    protected override void OnCreate()
    {
        KeshLibCore.InitSingleton(this);
        m_daylightTone = RenderSettings.ShadowTone;
    }

    protected override void OnStart()
    {
        KeshLibCore.Get<HubManager>().OnHubEnteredEvent += ResetTheme;
        KeshLibCore.Get<ArenaManager>().OnArenaEnteredEvent += ResetTheme;
    }
}
