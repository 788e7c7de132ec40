/*
 * Builds the newcomer's card inside the team's scroll and makes it a view in its own right. Build
 * puts a canvas, a hit tester, an animation manager and a UIView on the root by hand, then adds
 * the prompt, the card and the cancel button. AddNewcomer fills the card and gives the labels and
 * the preview to the ReplaceMobScreen, which also knows the TeamScreen it serves.
 */
namespace Content;

/// <summary>The newcomer's card, a view of its own that lies under the team while the player picks whom it replaces.</summary>
public static class ReplacePanel
{
    public const string NAME = "ReplaceMobScreen";

    private const float WIDTH = 508;
    private const float HEIGHT = 450;

    public static void Build(KitScroll parent, TeamScreen teamScreen)
    {
        var root = parent.AddRect(NAME, WIDTH, HEIGHT);
        // Lets the scroll's layout treat the panel as one of its items.
        root.With(new LayoutElement());
        root.With(new Canvas());
        root.With(new HitTester());
        root.With(new UIAnimationManager());
        var group = root.With(new CanvasGroup());
        var view = root.With(new UIView { m_name = NAME });
        var screen = root.With(new ReplaceMobScreen { m_teamScreen = teamScreen });

        var prompt = root.AddRect("Prompt", WIDTH, 56).At(EAlignment.TOP);
        prompt.AddLabel("ui_replace_prompt", 27).Sized(400, 40);
        // Both arrows bob beside the prompt and point up to the team, where the player has to
        // pick.
        foreach (EAlignment side in (EAlignment[])[EAlignment.LEFT, EAlignment.RIGHT])
        {
            var arrow = prompt.AddIcon("arrow_up", 44).At(side, 0, -4);
            arrow.Loop(Anim.Bob(arrow, 0, 10, 0.8f));
        }

        // The card spans 64 to 354 from the top, and the cancel button starts at 450 - 12 - 68 =
        // 370, which leaves 16 between them.
        var card = root.AddPanel(WIDTH, 290, radius: 26).At(EAlignment.TOP, 0, -64);
        AddNewcomer(card, screen);
        screen.m_exitButton = root.AddButton("Cancel", Palette.RED, "ui_replace_cancel", "cross", 230, 68)
            .At(EAlignment.BOTTOM, 0, 12).Sound("UI_Back").OnClick(screen.OnClose).SceneObject;
        // Hiding fades the group without scaling the card back; the next show starts it from 0.7
        // again.
        view.Sounds("UI_Whoosh", "")
            .OnShowPlay(Anim.Fade(group, 0, 1), Anim.Scale(card, 0.7f, 1, 0.35f, EasingType.BACK_OUT))
            .OnHidePlay(Anim.Fade(group, 1, 0, 0.16f));
    }

    private static void AddNewcomer(Image card, ReplaceMobScreen screen)
    {
        // The stage takes 16 + 232 = 248 from the left and the facts 12 + 236 = 248 from the
        // right, so 12 of the 508 remain between them.
        var stage = card.AddImage(Shapes.Card(), 232, 252, Palette.SKY).At(EAlignment.LEFT, 16, 2);
        stage.AddRays(220);
        screen.m_3dImage = stage.AddPreview(232);

        var facts = card.AddRect("Facts", 236, 252).At(EAlignment.RIGHT, -12, 2);
        var column = facts.AddColumn(10);
        screen.m_animalName = column.AddText("", 34).Sized(232, 46);
        column.AddLevelTag(screen, 196, 34);
        column.AddStatTags(screen, 97, 36);
    }
}
