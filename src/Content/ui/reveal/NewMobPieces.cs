/*
 * Holds the shared pieces of the screens that present a creature, so that they look alike and sit
 * at the same heights. AddNewMobPanel assembles them into a complete panel for a popup, while the
 * hatching and evolution screens call the smaller methods themselves and place the pieces around
 * their own stage. The methods add objects under the given parent and return the component or
 * label that the caller must fill. Names start empty, and the choices are wired to whatever
 * actions the caller passes.
 */
namespace Content;

/// <summary>What every screen that presents a creature is made of, at the same places on each.</summary>
public static class NewMobPieces
{
    /// <summary>From the middle of the screen to the middle of the creature.</summary>
    public const float CREATURE_Y = 120;

    /// <summary>
    /// Measured from the middle of the screen and fitted to the 380 high stage, which ends at 120 -
    /// 190 = -70. The name, 74 high, spans -75 to -149, and the stats, 52 high, span -150 to -202.
    /// Move one and the others must follow.
    /// </summary>
    private const float NAME_Y = -112;
    private const float STATS_Y = -176;
    private const float BUTTON_WIDTH = 350;

    /// <summary>Fills its parent with a title, the live creature, its name and stats, and the three choices.</summary>
    public static NewMobPanel AddNewMobPanel(this Component parent, string titleKey)
    {
        // The panel is made before its children because the buttons below need its methods.
        var root = parent.AddGroup("NewMobPanel");
        var panel = root.With(new NewMobPanel());
        var stage = root.AddRect("Stage", 380, 380).At(EAlignment.CENTRE, 0, CREATURE_Y);
        stage.AddRays(760, Color.Rgb(0xFFF3B0).WithAlpha(0.6f));
        panel.m_3dImage = stage.AddPreview(380);
        // Each effect gets its own UIParticleSystem, so that it belongs to the interface like the
        // pieces around it.
        foreach (string effect in new[] { "ui_reveal_twinkle", "ui_burst", "ui_confetti" })
        {
            Effects.Attach(stage, effect).With(new UIParticleSystem());
        }

        var ribbon = root.AddTitleRibbon(Palette.ORANGE);
        ribbon.AddLabel(titleKey, 40).Fill(22, 22, 6, 14);
        panel.m_animalName = root.AddCreatureName();
        panel.m_stats = root.AddMobStats();
        panel.m_buttons = root.AddMobChoices(panel.AddMobDirectlyToTeam, panel.AddMobToTeamWithReplace, panel.SendMobToZoo);

        // The entrance belongs to the enclosing view, so the parent must already lie under a
        // UIView when this is called. The animations name finished pieces and so come last.
        root.GetInParent<UIView>()!.OnShowPlay(
            Anim.PopIn(stage, 0.45f), Anim.SlideIn(ribbon, 0, 220, 0.4f), Anim.PopIn(panel.m_animalName, 0.4f),
            Anim.PopIn(panel.m_stats, 0.45f), Anim.SlideIn(panel.m_buttons, 0, -320, 0.45f));
        return panel;
    }

    public static Image AddTitleRibbon(this Component parent, Color color)
    {
        // The text is left to the caller, since the panel uses a translated key and the reveals
        // use a label that is set later.
        var ribbon = parent.AddImage(Shapes.Button, 430, 88, color).Named("Ribbon").At(EAlignment.TOP, 0, -58).Shining();
        ribbon.AddIcon("star", 62).Astride(EAlignment.TOP_LEFT, 2, -8).Tilted(16);
        ribbon.AddIcon("star", 48).Astride(EAlignment.BOTTOM_RIGHT, -2, 10).Tilted(-14);
        return ribbon;
    }

    public static Label AddCreatureName(this Component parent) =>
        parent.AddText("", 54).Named("Name").Sized(480, 74).At(EAlignment.CENTRE, 0, NAME_Y);

    public static MobStatsDisplay AddMobStats(this Component parent)
    {
        // Two rows share this rectangle: the figures, and a row of paws that starts hidden.
        // MobStatsDisplay gets both to switch between them. The figures take 146 * 2 + 26 = 318 of
        // the 360.
        var root = parent.AddRect("Stats", 360, 52).At(EAlignment.CENTRE, 0, STATS_Y);
        var figures = root.AddRow(26);
        var paws = root.AddRow(14).Hidden();
        // The paws grow towards the middle one and shrink again. With four gaps of 14 they take
        // 164 + 56 = 220.
        foreach (int size in new[] { 26, 34, 44, 34, 26 })
        {
            paws.AddImage(Art.Paw, size, size, Palette.GOLD);
        }

        return root.With(new MobStatsDisplay
        {
            m_statsPanel = figures.SceneObject,
            m_pawPanel = paws.SceneObject,
            m_healthStats = figures.AddPill("heart", 146, 46).Label,
            m_attackStats = figures.AddPill("sword", 146, 46).Label,
        });
    }

    /// <summary>The buttons "Add", "Zoo" and "Replace", at the foot of the screen.</summary>
    public static MobChoiceButtons AddMobChoices(this Component parent, Action add, Action replace, Action sendToZoo)
    {
        // Mind the order of the actions: replace comes before sendToZoo, though the zoo's button
        // stands above it.
        var root = parent.AddRect("Choices", 480, 240).At(EAlignment.BOTTOM, 0, 26);
        var column = root.AddColumn(14);
        var ok = column.AddMainButton("Add", "ui_add_to_team", "plus").OnClick(add);
        // The notice and the zoo's button share one wrapper, so they appear and vanish together,
        // apart from "Add" and "Replace".
        var fullTeam = column.AddRect("FullTeam", 480, 128);
        fullTeam.AddLabel("ui_team_full", 25).Tinted(Palette.GOLD).At(EAlignment.TOP);
        fullTeam.AddMainButton("Zoo", "ui_send_to_zoo", "zoo").At(EAlignment.BOTTOM).OnClick(sendToZoo);
        var swap = column.AddButton("Replace", Palette.BLUE, "ui_replace_member", "swap", 280, 68).OnClick(replace);
        return root.With(new MobChoiceButtons
        {
            m_okButton = ok.SceneObject,
            m_fullTeamButtonWrapper = fullTeam.SceneObject,
            m_goToTeamButton = swap.SceneObject,
        });
    }

    /// <summary>
    /// Also used for the evolution's "Continue", so a change of size or sound reaches that screen
    /// too.
    /// </summary>
    public static KitButton AddMainButton(this Component parent, string name, string textKey, string icon)
    {
        var button = parent.AddButton(name, Palette.GREEN, textKey, icon, BUTTON_WIDTH, 84).Sound("UI_Confirm");
        button.Face.Shining();
        return button;
    }
}
