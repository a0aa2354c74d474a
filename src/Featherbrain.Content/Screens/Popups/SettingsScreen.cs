/*
 * Builds the settings panel from rows whose index, not the order of the calls, decides how far
 * down they sit. A switch row holds a track with two faces, named ON and OFF, and it is the track
 * that the toggle components are added to. Sound gets a UIButtonToggle, while music and vibration
 * go through MakeToggle. UISetting receives the switches, the language controls and the version
 * label.
 */
namespace Featherbrain.Content.Screens;

/// <summary>The settings popup: a row for each switch, one for the language, and the two keys that no button shows.</summary>
public static class SettingsScreen
{
    public static readonly Template<UISetting> Template = new("Settings", Build);

    private static UISetting Build(SceneObject root)
    {
        var panel = root.MakePopup("settings_title", 900, 830);
        var sound = AddSwitchRow(panel, 0, MenuIcons.Sound, "settings_sound");
        var language = AddRow(panel, 3, MenuIcons.Globe);
        AddKeyNote(panel, 158, "Ctrl", "settings_free_cursor");
        AddKeyNote(panel, 102, "F11", "settings_full_screen");
        var version = panel.AddRect("Version", Anchor.Bottom, 0, 44, 400, 36).AddText(null, 24);
        version.Color = Palette.Wood;

        return root.Add(new UISetting
        {
            canvas = root.Require<Canvas>(),
            content = panel,
            closeBtn = panel.AddCloseButton(Key.Enter),
            soundToggle = sound.Add(new UIButtonToggle()),
            musicToggle = MakeToggle(AddSwitchRow(panel, 1, MenuIcons.Music, "settings_music")),
            hapticToggle = MakeToggle(AddSwitchRow(panel, 2, MenuIcons.Vibration, "settings_vibration")),
            previousBtn = language.AddSquare("Previous", Anchor.Left, 190, 0, 80)
                .MakeRoundButton(Palette.Blue, MenuIcons.Previous, Key.Left),
            nextBtn = language.AddSquare("Next", Anchor.Right, -65, 0, 80).MakeRoundButton(Palette.Blue, MenuIcons.Next, Key.Right),
            countryName = language.AddRect("Language", Anchor.Fill, 62, 0, -360).AddText(null, 46),
            versionText = version,
        });
    }

    private static UiRect AddRow(UiRect panel, int index, Texture icon)
    {
        // Rows step down by 132 and are 116 high, which leaves gaps of 16: index 0 sits at -150
        // and the language row, index 3, at -546.
        var row = panel.AddRect("Row", Anchor.Top, 0, -150 - (index * 132), 780, 116).WithPatch(Palette.Sand.WithAlpha(0.55f), 36);
        row.AddIcon(icon, 88, 72, 0, Anchor.Left);
        return row;
    }

    private static UiRect AddSwitchRow(UiRect panel, int index, Texture icon, string term)
    {
        var row = AddRow(panel, index, icon);
        row.AddRect("Name", Anchor.Left, 350, 0, 400, 80).AddText(term, 46, alignX: 0);
        var track = row.AddRect(term, Anchor.Right, -108, 0, 156, 72).With(new PointerArea()).With(new ButtonFeel());
        // The knob sits 42 to the right for ON and 42 to the left for OFF. At 80 wide it reaches
        // 82 from the middle of a track whose half is 78, so it juts out by 4.
        AddSwitchFace(track, "ON", Palette.Grass, 42).AddIcon(MenuIcons.Tick, 44, y: 2);
        AddSwitchFace(track, "OFF", Palette.Stone, -42);
        // Both faces fill the same track, so one must start hidden; ON is the one that shows at
        // first.
        track.Object.Child("OFF").SetActive(false);
        return track;
    }

    /// <summary>Returns the knob.</summary>
    private static UiRect AddSwitchFace(UiRect track, string name, Color color, float knobX) =>
        track.AddRect(name, Anchor.Fill).WithPlate(color).AddSquare("Knob", Anchor.Centre, knobX, 0, 80).WithDisc(Color.White);

    /// <summary>
    /// Needs a track from AddSwitchRow, because the faces are looked up by the names given there.
    /// </summary>
    private static UIToggle MakeToggle(UiRect track) =>
        track.Add(new UIToggle
        {
            toggle = track.Add(new Toggle()),
            toggleOn = track.Object.Child("ON"),
            toggleOff = track.Object.Child("OFF"),
        });

    private static void AddKeyNote(UiRect panel, float y, string key, string term)
    {
        panel.AddKeyCap(key, Anchor.BottomLeft, 132, y);
        panel.AddRect(term, Anchor.BottomLeft, 520, y, 620, 46).AddText(term, 30, alignX: 0);
    }
}
