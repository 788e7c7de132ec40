namespace Game;

/// <summary>
/// The sheet that darkens the world behind a screen and stops its touches. The world is out of play while one is
/// shown, so the words floating in it step back instead of showing through under the screen's own.
/// </summary>
public sealed class ScreenDim : Component
{
    private static readonly List<ScreenDim> s_enabled = [];

    internal Graphic m_sheet = null!;

    private Canvas? m_canvas;

    /// <summary>Whether a shown screen darkens the world and keeps its touches from it.</summary>
    public static bool IsWorldDimmed
    {
        get
        {
            foreach (ScreenDim dim in s_enabled)
            {
                if (dim.IsShown)
                    return true;
            }
            return false;
        }
    }

    /// <summary>A light tint that lets touches through, as over a fight that is being taught, leaves the world in play.</summary>
    private bool IsShown =>
        m_canvas is { IsShown: true } && m_sheet.IsActiveAndEnabled && m_sheet.HitTarget && m_sheet.Alpha > 0;

    protected override void OnEnable()
    {
        m_canvas ??= GetInParent<Canvas>();
        s_enabled.Add(this);
    }

    protected override void OnDisable() => s_enabled.Remove(this);

    [StartHook(EStartPhase.EARLIEST)]
    private static void Reset() => s_enabled.Clear();
}
