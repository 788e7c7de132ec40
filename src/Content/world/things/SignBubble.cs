/*
 * Shows a floating copy of a sign's price while the player is inside this object's trigger. The
 * trigger callbacks only remember or forget the player's transform, and OnAfterFrame decides from
 * it whether the bubble is hidden, built, popped in or moved. The canvas is built on the first
 * frame that needs it, then kept and switched on and off. Icon and text are copied from m_sign
 * while the bubble shows, so m_sign must be set before the first frame with a visitor.
 */
namespace Content;

/// <summary>Repeats a price sign above the head of the player, who hides it by standing on it.</summary>
public sealed class SignBubble : Component
{
    private const float WIDTH = 136;
    private const float HEIGHT = 48;
    private const float POP_IN_SECONDS = 0.2f;

    private static readonly Vector3 s_aboveHead = new(0, 3.5f, 0);

    internal SectionUnlocker m_sign = null!;

    private Transform? m_bubble;
    private Image m_icon = null!;
    private Label m_text = null!;
    private Transform? m_visitor;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == Tags.PLAYER)
            m_visitor = other.Transform;
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Comparing with the remembered transform keeps the bubble when some other collider leaves
        // the trigger.
        if (other.Transform == m_visitor)
            m_visitor = null;
    }

    protected override void OnAfterFrame()
    {
        // A new player's hint floats in the same place, and shows only on a sign that they can pay at once.
        if (m_visitor == null || !m_sign.m_text.SceneObject.ActiveInHierarchy || m_sign.GetInChildren<FTUETextUI>() != null)
        {
            m_bubble?.SceneObject.SetActive(false);
            return;
        }

        if (m_bubble == null)
            Scene.Build(Build);
        // Build leaves the bubble inactive, so its first showing passes through here too and gets
        // the same pop-in.
        if (!m_bubble!.SceneObject.ActiveSelf)
        {
            m_bubble.SceneObject.SetActive(true);
            m_bubble.TweenScale(1, POP_IN_SECONDS).From(Vector3.Zero).Ease(Curve.BackOut);
        }

        m_bubble.Position = m_visitor.Position + s_aboveHead;
        m_bubble.Rotation = KeshLibCore.Get<CameraManager>().Camera.Transform.Rotation;
        (m_icon.Sprite, m_text.Text) = (m_sign.m_resourceIcon.Sprite, m_sign.m_text.Text);
    }

    private void Build()
    {
        Canvas canvas = WorldCanvas.Create("Bubble", Transform);
        Image pill = canvas.AddFace().AddImage(Sprite.Panel(new PanelStyle { Radius = 24 }), WIDTH, HEIGHT, Palette.DUSK);
        FloatingTexts.KeepInSight(canvas.SceneObject, pill);
        // Offsets count from the pill's centre: 26 - 136 / 2 = -42 puts the icon's middle 26 from
        // the left end.
        m_icon = pill.AddIcon("coin", 34).At(EAlignment.CENTRE, 26 - WIDTH / 2, 0);
        m_text = pill.AddText("", 28).Sized(WIDTH - 56, 40).At(EAlignment.CENTRE, 17, 0);
        m_text.ShrinkToFit = true;
        m_bubble = canvas.Transform;
        m_bubble.SceneObject.SetActive(false);
    }
}
