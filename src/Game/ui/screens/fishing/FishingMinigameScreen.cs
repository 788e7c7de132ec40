/*
 * Switches the bite and hook panels and fills the meter as its caller directs, keeping no state of
 * the catch itself. OnMinigameStart clears what an earlier round left before OnBite, OnBiteLeave
 * and OnHook change the panels.
 */
namespace Game;

/// <summary>What lies over the fishing close-up: the call to strike, then the meter.</summary>
public sealed class FishingMinigameScreen : UIBehaviour
{
    internal SceneObject m_onBitePanel = null!;
    internal SceneObject m_onHookPanel = null!;
    internal Image m_progressBarFill = null!;

    public void OnMinigameStart()
    {
        m_onBitePanel.SetActive(false);
        m_onHookPanel.SetActive(false);
        UpdateFishingPercent(0);
    }

    public void OnBite() => m_onBitePanel.PopIn();

    public void OnBiteLeave() => m_onBitePanel.SetActive(false);

    public void OnHook()
    {
        OnBiteLeave();
        m_onHookPanel.PopIn();
    }

    /// <summary>
    /// The amount goes to the fill as it comes, without scaling or clamping.
    /// </summary>
    public void UpdateFishingPercent(float amount) => m_progressBarFill.FillAmount = amount;

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
    }
}
