namespace Game;

/// <summary>Names the icon of a coin counter, so that a burst on another view can aim at it.</summary>
public sealed class CoinUIAnchor : Component
{
    public const string HUD_ICON = "IgIcon";
    public const string ZOO_ICON = "zoo_icon";

    internal string m_iconName = "";

    public static Dictionary<string, Transform> CoinUI { get; } = [];

    protected override void OnCreate()
    {
        if (!CoinUI.TryAdd(m_iconName, Transform))
            Log.Error($"Two coin anchors are named {m_iconName}", this);
    }

    [StartHook(EStartPhase.BEFORE_SCENE)]
    private static void RunOnStart() => CoinUI.Clear();
}
