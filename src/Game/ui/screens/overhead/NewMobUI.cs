/*
 * Puts a localised word on the label, turns it to the camera and bobs it up and down without end.
 * OnStart builds the bobbing sequence, OnDisable pauses it and OnEnable restarts it.
 */
namespace Game;

/// <summary>The bobbing label over a wild creature of a species that the player does not have yet.</summary>
public sealed class NewMobUI : Component
{
    private const float BOB_HEIGHT = 0.5f;
    private const float BOB_SECONDS = 0.5f;

    internal Label m_labelText = null!;
    internal bool m_isRareText;

    private Sequence? m_sequence;

    internal string Text => m_labelText.Text;

    internal Label Label => m_labelText;

    /// <summary>
    /// Lasts until the component is next enabled, since OnEnable writes the new or rare word again.
    /// </summary>
    public void SetTameState() => m_labelText.Text = I18n.GetString("ui_tame");

    protected override void OnEnable()
    {
        // The sequence is still null until OnStart has built it, hence the null check.
        m_sequence?.Restart();
        m_labelText.Text = I18n.GetString(m_isRareText ? "ui_rare!" : "ui_new!");
        Transform.Forward = KeshLibCore.Get<CameraManager>().Camera.Transform.Forward;
    }

    protected override void OnStart()
    {
        if (KeshLibCore.GameParameters.DisableNewAndFTUE)
            GetInChildren<Canvas>()!.Enabled = false;

        Transform label = Transform.GetChild(0);
        // Both tweens aim at heights taken from this one: a label resting at 2 rises to 2.5 and
        // returns, one second for the round.
        float rest = label.LocalPosition.Y;
        m_sequence = new Sequence(SceneObject)
            .Append(label.TweenLocalY(rest + BOB_HEIGHT, BOB_SECONDS).Ease(Curve.SineIn))
            .Append(label.TweenLocalY(rest, BOB_SECONDS).Ease(Curve.SineOut))
            .Loop();
    }

    protected override void OnDisable() => m_sequence?.Pause();
}
