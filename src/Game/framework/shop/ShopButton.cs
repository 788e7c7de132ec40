/*
 * Gives shop buttons their price label and their two answers to a tap. OnCreate finds the manager
 * and keeps the label's authored text as a format, which ShowAmount fills in from then on. Bounce
 * and Refuse both go through Settle first, so one tween runs at a time.
 */
namespace Game;

/// <summary>What a shop's buttons share: an amount in an authored format, a bounce for yes and a shake for no.</summary>
public abstract class ShopButton : Component
{
    internal const float PUNCH_SECONDS = 0.3f;

    private const float SHAKE_SECONDS = 0.5f;
    private const int SHAKE_VIBRATIONS = 10;
    private const float SHAKE_ELASTICITY = 0.5f;

    internal static readonly Vector3 PUNCH = new(0.1f, 0.1f, 0);

    private static readonly Vector3 s_shake = new(10, 0, 0);

    internal Label m_costText = null!;

    protected ShopUIManager m_shopUIManager = null!;

    private string m_textFormat = "";
    private Tween? m_tweener;
    private Vector2? m_startPos;

    protected override void OnCreate()
    {
        m_shopUIManager = GetInParent<ShopUIManager>()!;
        m_textFormat = m_costText.Text;
    }

    protected void ShowAmount(float amount) => m_costText.Text = string.Format(m_textFormat, amount);

    protected void Bounce(float seconds = PUNCH_SECONDS)
    {
        Settle();
        m_tweener = Transform.PunchScale(PUNCH, seconds);
    }

    protected void Refuse()
    {
        // Taken once, on the first refusal, before any shake has moved the button. A second tap
        // mid-shake then returns to this spot instead of adopting the shaken one.
        m_startPos ??= ((RectTransform)Transform).AnchoredPosition;
        Settle();
        m_tweener = Transform.PunchPosition(s_shake, SHAKE_SECONDS, SHAKE_VIBRATIONS, SHAKE_ELASTICITY);
    }

    private void Settle()
    {
        m_tweener?.Kill();
        Transform.LocalScale = Vector3.One;
        if (m_startPos is { } rest)
            ((RectTransform)Transform).AnchoredPosition = rest;
    }
}
