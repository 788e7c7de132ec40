/*
 * Edits live materials and render settings: each draw reads the current value, shows a control and
 * writes back the result. Ground materials are gathered from the tiles and cached for one island.
 * Foam colours and water visibility apply to the sea and to the surf together, while the sky acts
 * on the camera and RenderSettings.
 */
namespace Game;

/// <summary>Recolours the ground, the sea and the sky until the game is closed.</summary>
public sealed class GroundColorCheat : ICheatUI
{
    private const float HEADING_GAP = 10;

    private static readonly int s_checkerAlpha = Shader.PropertyId("_CheckerAlpha");

    private List<Material>? m_materials;
    /// <summary>
    /// The island for which m_materials was gathered. It can be null, so the list's own null check
    /// decides the first gathering.
    /// </summary>
    private Island? m_gatheredOn;
    private Vector2 m_scrollPosition;

    public string GetUIName() => "Ground/Water/Sky";

    public string[] GetUICategories() => [ICheatUI.MISC, ICheatUI.UA];

    public void OnCheatGUI()
    {
        using GuiGroup list = Gui.Scroll(ref m_scrollPosition, BetterGUI.ListSize);
        DrawGround();
        Gui.Space(HEADING_GAP);
        DrawWater(KeshLibCore.Get<Water>().MeshRenderer);
        Gui.Space(HEADING_GAP);
        DrawSky(KeshLibCore.Get<CameraManager>().Camera);
    }

    private void DrawGround()
    {
        // An island's ground is only built as the player nears it.
        Island? island = KeshLibCore.Get<Character>().LastValidIsland;
        // Gathering searches the whole scene, so it runs only on the first draw and when the
        // character's island changes.
        if (m_materials == null || island != m_gatheredOn)
        {
            m_gatheredOn = island;
            // Takes the material of each tile's first child, skips tiles without one, and keeps
            // each material once, so that it gets a single set of controls.
            m_materials = [.. Scene.FindAll<AutoTile>(includeInactive: true)
                .Select(tile => tile.Transform.GetChild(0).Get<Renderer>()?.SharedMaterial).OfType<Material>().Distinct()];
        }

        BetterGUI.ShadowLabel("Ground");
        foreach (Material material in m_materials)
        {
            material.Color = GameParametersListUI.DrawColor(material.Name, material.Color);
            using GuiGroup row = GameParameterLayoutHelper.LabelledRow("Checker Alpha");
            // The material is shared, so the change shows on every tile that uses it.
            material.SetFloat(s_checkerAlpha, Gui.Slider(material.GetFloat(s_checkerAlpha), 0, 1));
        }
    }

    private static void DrawWater(Renderer water)
    {
        Material sea = water.SharedMaterial;
        BetterGUI.ShadowLabel("Water");
        // The surf is searched for only when the toggle differs from the sea's state, which spares
        // a scene search on each draw.
        if (Gui.Toggle(water.Enabled, "Show Water") is var isShown && isShown != water.Enabled)
            WithSurf(water).ForEach(renderer => renderer.Enabled = isShown);
        sea.Color = GameParametersListUI.DrawColor("Base Color", sea.Color);
        DrawFoam(water, "FoamLayer1", "_FoamColor");
        DrawFoam(water, "FoamLayer2", "_FoamDeepColor");
    }

    private static void DrawFoam(Renderer water, string label, string property)
    {
        // The sea's colour stands for all; a new pick overwrites the surf's colour as well.
        Color shown = water.SharedMaterial.GetColor(property);
        if (GameParametersListUI.DrawColor(label, shown) is var picked && picked != shown)
            WithSurf(water).ForEach(renderer => renderer.SharedMaterial.SetColor(property, picked));
    }

    /// <summary>The surf along each shore is drawn apart from the sea.</summary>
    private static List<Renderer> WithSurf(Renderer water) =>
        [water, .. Scene.FindAll<Renderer>(includeInactive: true).Where(other => other.SharedMaterial?.Shader == Shader.Foam)];

    private static void DrawSky(Camera camera)
    {
        BetterGUI.ShadowLabel("Sky");
        // Shows the skybox's horizon colour while a skybox is drawn, and otherwise the camera's
        // background.
        Color shown = camera.ClearMode == EClearMode.SKY && RenderSettings.Skybox is { } sky
            ? sky.GetColor("_HorizonColor")
            : camera.BackgroundColor;
        // A new pick replaces the skybox with a plain colour. Without the comparison, merely
        // opening the page would do so.
        if (GameParametersListUI.DrawColor("Sky Color", shown) is var picked && picked != shown)
            (camera.ClearMode, camera.BackgroundColor) = (EClearMode.COLOR, picked);
        RenderSettings.SunColor = GameParametersListUI.DrawColor("Sun Color", RenderSettings.SunColor);
    }
}
