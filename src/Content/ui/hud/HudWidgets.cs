namespace Content;

/// <summary>When the HUD's widgets can be seen and used.</summary>
public static class HudWidgets
{
    public static KitButton GreyedInFight(this KitButton button)
    {
        button.Group();
        button.With(new DisableInFight());
        return button;
    }

    /// <summary>Hidden until the player has passed the opening arch.</summary>
    public static T AfterArch<T>(this T piece, float delay = 0) where T : Component
    {
        piece.With(new DisableInFTUE { m_onFTUEEndDelay = delay });
        return piece;
    }

    public static T AfterFirstTame<T>(this T piece) where T : Component
    {
        piece.With(new DisableUntilFirstTame());
        return piece;
    }
}
