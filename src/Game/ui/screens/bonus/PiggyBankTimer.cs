/*
 * Shows and hides itself on the manager's piggy bank events, and each frame fills both images with
 * the timer's share of the full duration: 3 of 12 seconds fills a quarter.
 */
namespace Game;

/// <summary>The HUD's ring that drains while a piggy bank runs.</summary>
public sealed class PiggyBankTimer : Component
{
    private const float POP_SECONDS = 0.5f;

    internal Image m_image = null!;
    internal Image m_outlineImage = null!;

    private BonusItemManager m_manager = null!;

    public void DisplayPanel()
    {
        SceneObject.SetActive(true);
        Transform.TweenScale(1, POP_SECONDS).Ease(Curve.BackOut);
    }

    public void HidePanel()
    {
        SceneObject.SetActive(false);
        // A pop still running would go on writing the scale; zero is where the next DisplayPanel
        // grows from.
        Transform.KillTweens();
        Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnStart()
    {
        m_manager = KeshLibCore.Get<BonusItemManager>();
        m_manager.OnPiggyBankEnabled += DisplayPanel;
        m_manager.OnPiggyBankDisabled += HidePanel;
        HidePanel();
    }

    protected override void OnFrame() =>
        m_image.FillAmount = m_outlineImage.FillAmount = m_manager.PiggyBankTimer / KeshLibCore.GameParameters.PiggyBankDuration;
}
