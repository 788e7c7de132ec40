/*
 * Each click saves the next colour of the list, blends the preview figure to it and recolours the
 * character in the world. A saved colour equal to the default value counts as no choice, and
 * ShownColor then falls back to the colour in the game parameters.
 */
namespace Game;

/// <summary>Steps through the colours of the player's clothes.</summary>
public sealed class PlayerColorButton : UIBehaviour
{
    private const float SAME_COLOR_SQR = 1e-10f;
    private const float BLEND_SECONDS = 0.3f;

    internal Renderer m_characterRenderer = null!;
    internal Color[] m_availableColors = [];

    private Tween? m_blend;

    private static Color ShownColor =>
        IsSaved(default) ? KeshLibCore.GameParameters.CharacterColor : KeshLibCore.SaveData.OverrideColor;

    public void OnClick()
    {
        // A saved colour that is not in the list gives -1, which Max turns into 0, so the click
        // moves on to entry 1. With 4 colours, entry 3 wraps to 0.
        int current = Math.Max(Array.FindIndex(m_availableColors, IsSaved), 0);
        KeshLibCore.SaveData.OverrideColor = m_availableColors[(current + 1) % m_availableColors.Length];

        Material preview = m_characterRenderer.Material;
        m_blend?.Kill();
        m_blend = Tweens.To(() => preview.Color, color => preview.Color = color, ShownColor, BLEND_SECONDS, SceneObject)
            .Unscaled();
        KeshLibCore.Get<Character>().CharacterVisual.Require<CharacterAppearance>().RefreshColor(ShownColor);
    }

    protected override void OnShow()
    {
        m_characterRenderer.Transform.Parent!.SceneObject.SetActive(true);
        m_characterRenderer.Material.Color = ShownColor;
    }

    protected override void OnHidden() => m_characterRenderer.Transform.Parent!.SceneObject.SetActive(false);

    private static bool IsSaved(Color color) =>
        Vector4.DistanceSquared(color.ToVector(), KeshLibCore.SaveData.OverrideColor.ToVector()) < SAME_COLOR_SQR;
}
