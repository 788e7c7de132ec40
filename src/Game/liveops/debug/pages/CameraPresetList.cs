/*
 * Draws a folding list of camera placements to load, delete or add by name. Draw captures the
 * default once, shows it first with its delete button disabled, and then lists the save's
 * CameraPresets, which it edits in place. Positions and angles are local, so a placement is
 * relative to the camera's parent.
 */
namespace Game;

/// <summary>The camera page's saved placements, led by the one the camera had when the page was first opened.</summary>
internal sealed class CameraPresetList
{
    private const float FULL_TURN = 360;
    private const float GAP = 10;

    private static readonly GuiSize s_narrow = GuiSize.Wide(50);
    private static readonly GuiSize s_wide = GuiSize.Wide(150);

    private CameraPreset? m_defaultPreset;
    private bool m_presetsOpen;
    private string m_presetName = "";
    private Vector2 m_scrollPosition;

    public void Draw(Camera camera)
    {
        // Done before the folded list returns early, so the default is taken on the first draw
        // even if the list is closed. It is kept in this object and not in the save.
        m_defaultPreset ??= Capture(camera, "Default");
        using (Gui.Row())
        {
            m_presetsOpen ^= Gui.Button(m_presetsOpen ? "˅" : ">", new GuiSize(Width: 22, Height: 18));
            Gui.Label("<b>Presets:</b>");
        }

        if (!m_presetsOpen)
            return;

        List<CameraPreset> saved = KeshLibCore.SaveData.CameraPresets;
        using (Gui.Scroll(ref m_scrollPosition))
        {
            DrawPreset(camera, m_defaultPreset.Value, canDelete: false);
            for (int i = 0; i < saved.Count; i++)
            {
                // Stepping back after a removal keeps the next entry from being skipped: when
                // entry 1 of three goes, the old entry 2 becomes 1 and is drawn next.
                if (DrawPreset(camera, saved[i], canDelete: true))
                    saved.RemoveAt(i--);
            }
        }

        Gui.Space(GAP);
        Gui.Label("<b>Save New:</b>");
        using GuiGroup row = Gui.Row();
        Gui.Label("Name", s_narrow);
        m_presetName = Gui.TextField(m_presetName, s_wide);
        Gui.FlexibleSpace();
        // Blank names cannot be saved, but a name already in the list is accepted as another
        // entry. Emptying the field afterwards disables the button again.
        if (Gui.Button("Save", s_narrow, enabled: !string.IsNullOrWhiteSpace(m_presetName)))
        {
            saved.Add(Capture(camera, m_presetName));
            m_presetName = "";
        }
    }

    /// <summary>True when the preset is to be deleted.</summary>
    private static bool DrawPreset(Camera camera, CameraPreset preset, bool canDelete)
    {
        using GuiGroup row = Gui.Row();
        // Names are typed in by hand, so markup in them is shown as plain text.
        Gui.Label(preset.Name, s_wide, readsTags: false);
        Gui.FlexibleSpace();
        if (Gui.Button("Load", s_narrow))
        {
            camera.Transform.LocalPosition = preset.LocalPosition;
            camera.Transform.LocalEulerAngles = preset.LocalRotation;
            camera.FieldOfView = preset.FieldOfView;
        }

        return Gui.Button("X", GuiSize.Wide(28), BetterGUI.RED, canDelete);
    }

    private static CameraPreset Capture(Camera camera, string name)
    {
        Vector3 angles = camera.Transform.LocalEulerAngles;
        return new CameraPreset
        {
            Name = name,
            LocalPosition = camera.Transform.LocalPosition,
            LocalRotation = new Vector3(Wrap(angles.X), Wrap(angles.Y), Wrap(angles.Z)),
            FieldOfView = camera.FieldOfView,
        };
    }

    /// <summary>
    /// Brings an angle into the range from 0 up to 360. The added turn handles negatives: -90
    /// becomes 270, and 725 becomes 5.
    /// </summary>
    private static float Wrap(float degrees) => (degrees % FULL_TURN + FULL_TURN) % FULL_TURN;
}
