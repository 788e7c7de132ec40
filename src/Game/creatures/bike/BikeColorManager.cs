/*
 * Holds the textures for the bike colours, indexed by the enum's numeric value, so the array must
 * follow the enum's order.
 */
namespace Game;

public enum EBikeColor
{
    RED,
    GREEN,
    BLUE,
    YELLOW,
    ORANGE,
    CYAN,
    PURPLE,
}

/// <summary>The paint of each colour of bike.</summary>
[ExecutionOrder(-100)]
public sealed class BikeColorManager : Component
{
    internal Texture[] m_bikeColors = [];

    public Texture[] BikeColors => m_bikeColors;

    protected override void OnCreate() => KeshLibCore.InitSingleton(this);
}
