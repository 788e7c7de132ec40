/*
 * Writes and scales the slot seller's bubble. OnCreate remembers the scale set in the scene and
 * shrinks the bubble to nothing, and showing or hiding then tweens between that scale and 0.
 * RefreshText also runs when the vivadex changes or a slot is bought, so a bubble on show stays
 * current.
 */
namespace Game;

/// <summary>The slot seller's speech bubble: whether there is a slot to be had, and the creatures it takes.</summary>
public sealed class SlotSellerDialog : Component
{
    private const float SCALE_SECONDS = 0.2f;

    internal Label m_countText = null!;
    internal Label m_dialogText = null!;
    internal Color m_invalidColor;
    internal Color m_validColor;

    private float m_baseScale;

    public void RefreshText()
    {
        // This has to come first, because SlotOffer.Next clamps its index to the lists and would
        // still return an offer after the last slot is bought.
        if (SlotOffer.IsSoldOut)
        {
            m_dialogText.Text = I18n.GetString("seller_sold_out");
            (m_countText.Text, m_countText.Color) = (I18n.GetString("seller_max"), m_validColor);
            return;
        }

        SlotOffer offer = SlotOffer.Next;
        m_dialogText.Text = I18n.GetString(offer.IsOpen ? "seller_can" : "seller_cannot");
        m_countText.Text = $"{KeshLibCore.Get<Vivarix>().VivadexCount}/{offer.Creatures}";
        m_countText.Color = offer.IsOpen ? m_validColor : m_invalidColor;
    }

    public void ShowDialogBubble()
    {
        // The language may have changed since the last visit.
        RefreshText();
        ScaleTo(m_baseScale);
    }

    public void HideDialogBubble() => ScaleTo(0);

    protected override void OnCreate()
    {
        m_baseScale = Transform.LocalScale.X;
        Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnStart()
    {
        Transform.Forward = KeshLibCore.Get<CameraManager>().Camera.Transform.Forward;
        KeshLibCore.Get<Vivarix>().OnVivadexChanged += RefreshText;
        KeshLibCore.Get<SlotSellerScreen>().OnSlotBought += RefreshText;
        SlotOffer.CheckLength(KeshLibCore.GameParameters.MobsRequiredForNewTeamSlot,
            "Not all vivarix required for team increase have been entered.");
        RefreshText();
    }

    private void ScaleTo(float scale)
    {
        // A player who steps in and straight out again would otherwise leave two tweens pulling
        // the scale in opposite directions.
        Transform.KillTweens();
        Transform.TweenScale(scale, SCALE_SECONDS);
    }
}
