namespace Content;

/// <summary>The templates of the pooled texts that float over creatures and places.</summary>
internal static class FloatingTexts
{
    private const int DAMAGE_ORDER = 2;
    private const int HINT_ORDER = 3;

    /// <summary>Clear of the head of a creature that the hint is pinned to.</summary>
    private const float HINT_LIFT = 1.5f;

    private const float NEW_LIFT = 0.45f;

    /// <summary>Just clear of a boss's health bar, so that the word stays with the boss and below the HUD.</summary>
    private const float RARE_LIFT = 1.3f;

    public static NewMobUI Marker(bool isRare)
    {
        var root = SceneObject.Template(isRare ? "Rare marker" : "New marker");
        var label = WorldCanvas.Create("Label", root.Transform).AddFace(lift: isRare ? RARE_LIFT : NEW_LIFT)
            .AddText("", isRare ? 32 : 21).Tinted(isRare ? Palette.PINK : Palette.GOLD);
        FadeUnderHud(root, label);
        KeepInSight(root, label);
        return root.Add(new NewMobUI { m_labelText = label, m_isRareText = isRare });
    }

    public static DamageFX Damage(Color color)
    {
        var root = SceneObject.Template("Damage");
        var label = WorldCanvas.Create("Label", root.Transform, DAMAGE_ORDER).AddFace().AddText("", 22).Tinted(color);
        KeepInSight(root, label);
        return root.Add(new DamageFX { m_text = label });
    }

    public static FTUETextUI Hint()
    {
        var root = SceneObject.Template("Hint");
        var canvas = WorldCanvas.Create("Visuals", root.Transform, HINT_ORDER).With(new Billboard());
        var face = canvas.AddFace(HINT_LIFT);
        face.AddIcon("chevron_down", 26).At(EAlignment.CENTRE, 0, -4);
        var label = face.AddText("", 29).Wrapped(250, 80).At(EAlignment.CENTRE, 0, 48).Aligned(EAlignment.BOTTOM);
        FadeUnderHud(root, label);
        KeepInSight(root, label);
        return root.Add(new FTUETextUI { m_text = label });
    }

    /// <summary>Slides the words in from the screen's edge, on whose far side they would be cut off.</summary>
    public static void KeepInSight(SceneObject root, Graphic words) =>
        root.Add(new StaysInSight { m_face = words.Transform.Parent!, m_words = words });

    /// <summary>Fades the words out while the HUD lies over them, so that no scrap of them peeks out around it.</summary>
    public static void FadeUnderHud(SceneObject root, Label words) =>
        root.Add(new GivesWayToHud { m_words = words, m_group = root.Add(new CanvasGroup()) });
}
