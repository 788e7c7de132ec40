/*
 * Builds the settings popup from three rows, each with a switch, and gives the switches to a
 * SettingScreen. AddSwitchRow returns the toggle, which sits on the track inside the row, so the
 * row itself is reached through the toggle's parent. The popup also carries a PausedUI for as long
 * as it exists.
 */
namespace Content;

/// <summary>The settings popup.</summary>
public static class SettingsView
{
    private const float ROW_WIDTH = 384;
    private const float TRACK_HEIGHT = 48;
    private const float KNOB_PADDING = 5;

    public static void Build()
    {
        var popup = Kit.Popup(GameSettingScreen.VIEW_NAME, "ui_settings", 440, 360);
        var rows = popup.AddColumn();
        var sound = AddSwitchRow(rows, "Sound", "sound", "ui_sound");
        var music = AddSwitchRow(rows, "Music", "music", "ui_music");
        // The haptics row is made inside this initializer, after the two above, and so becomes the
        // third. The music's parent is its whole row, so the icon and the label go with the
        // switch.
        var screen = popup.With(new SettingScreen
        {
            m_soundToggle = sound,
            m_musicToggle = music,
            m_musicObjects = [music.Transform.Parent!.SceneObject],
            m_hapticToggle = AddSwitchRow(rows, "Haptics", "vibration", "ui_haptics"),
        });
        popup.AddClose(screen.HideUI);

        // The popup stops the player from steering, so the wild must wait too.
        popup.With(new PausedUI());
    }

    private static MobileToggle AddSwitchRow(Component parent, string name, string icon, string key)
    {
        var row = parent.AddWell(ROW_WIDTH, 78).Named(name + "Row");
        row.AddIcon(icon, 50).At(EAlignment.LEFT, 14);
        row.AddLabel(key, 28).Dark().Aligned(EAlignment.LEFT).Sized(190, 44).At(EAlignment.LEFT, 78);

        var track = row.AddImage(Shapes.Pill(TRACK_HEIGHT), 96, TRACK_HEIGHT).Named(name).Blocking().At(EAlignment.RIGHT, -14);
        // The track leaves (78 - 48) / 2 = 15 above and below it in the row, so this margin widens
        // the touch area almost to the row's edges without reaching the next row.
        track.HitMargin = 14;
        // 48 - 2 * 5 = 38, which leaves the same padding above and below.
        float knobSize = TRACK_HEIGHT - 2 * KNOB_PADDING;
        var knob = track.AddImage(Shapes.Pill(knobSize), knobSize, knobSize).Named("Knob").RectTransform;
        // Anchored and pivoted at the left, the knob's x is its distance from the track's left
        // end: 5 when it rests there, and 96 - 5 - 38 = 53 at the other end.
        knob.AnchorMin = knob.AnchorMax = knob.Pivot = EAlignment.LEFT.ToAnchor();
        return track.With(new MobileToggle
        {
            m_padding = KNOB_PADDING,
            m_enabledColor = Palette.GREEN,
            m_disabledColor = Palette.GREY,
            m_onActiveSound = "UI_Toggle_On",
            m_onInactiveSound = "UI_Toggle_Off",
        });
    }
}
