namespace Game;

/// <summary>Leads from an <see cref="EasingType"/> to the engine's curve.</summary>
public static class EasingTypeHelper
{
    public static readonly EasingDelegate[] DELEGATES =
        [.. Enum.GetValues<EasingType>().Select(type => type.ToCurve().Equation())];

    public static Curve ToCurve(this EasingType type) => (Curve)type;
}
