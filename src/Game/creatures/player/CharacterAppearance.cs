/*
 * Sets the model's colour, scale and visibility once at start and again whenever the matching game
 * parameter changes. The handlers are subscribed first, then called by hand with the current
 * values.
 */
namespace Game;

/// <summary>Gives the player's model its colour and size, or hides it.</summary>
public sealed class CharacterAppearance : Component
{
    private const float NO_COLOR_SQR = 1e-10f;

    internal Renderer m_renderer = null!;

    protected override void OnStart()
    {
        GameParameterList parameters = KeshLibCore.GameParameters;
        parameters.CharacterColor.OnChanged += RefreshColor;
        parameters.CharacterScale.OnChanged += SetScale;
        parameters.HideCharacter.OnChanged += SetHidden;

        Color chosen = KeshLibCore.SaveData.OverrideColor;
        // A saved colour with almost no length counts as none chosen, and the parameter's colour
        // is used instead.
        RefreshColor(chosen.ToVector().LengthSquared() >= NO_COLOR_SQR ? chosen : parameters.CharacterColor);
        SetScale(parameters.CharacterScale);
        SetHidden(parameters.HideCharacter);
    }

    public void RefreshColor(Color color) => m_renderer.Material.Color = color;

    private void SetScale(float scale) => m_renderer.Transform.Parent!.LocalScale = new Vector3(scale);

    private void SetHidden(bool hidden) => m_renderer.Enabled = !hidden;
}
