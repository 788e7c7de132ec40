/*
 * Takes hints from a pool, places and fills them, and gives them back. Spawn starts a hint with
 * its text popping in, and its user must end it with Return, which restores what the next user
 * relies on.
 */
namespace Game;

/// <summary>A pooled hint that floats in the world and tells a new player what to do.</summary>
public sealed class FTUETextUI : Component
{
    private const float POP_IN_SECONDS = 0.4f;

    internal Label m_text = null!;

    private static FTUETextUI Template => KeshLibCore.Get<MobPackManager>().FTUETextUI;

    public static FTUETextUI Spawn(Transform? parent, Vector3 localPosition, string key)
    {
        FTUETextUI hint = MasterPool.SpawnObject(Template, Vector3.Zero, Quaternion.Identity);
        // Without a parent, the local position set next is a position in the world.
        hint.Transform.SetParent(parent, keepWorldPlacement: false);
        hint.Transform.LocalPosition = localPosition;
        hint.SwitchText(I18n.GetString(key));
        return hint;
    }

    public void SwitchText(string text)
    {
        // The child is scaled, not the root, which leaves the root's scale to callers such as the
        // arch, which shrinks it.
        Transform.GetChild(0).TweenScale(1, POP_IN_SECONDS).From(Vector3.Zero).Ease(Curve.BackOut);
        m_text.Text = text;
    }

    public void Return()
    {
        Transform.SetParent(null, keepWorldPlacement: false);
        // A hint shrunk to zero before its return would otherwise come out of the pool invisible.
        Transform.LocalScale = Vector3.One;
        MasterPool.ReturnObject(Template, this);
    }

    protected override void OnStart()
    {
        // Only the child is hidden, so callers can still use and return the hint.
        if (KeshLibCore.GameParameters.DisableNewAndFTUE)
            Transform.GetChild(0).SceneObject.SetActive(false);
    }
}
