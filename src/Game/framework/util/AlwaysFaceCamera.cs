namespace Game;

/// <summary>Turns its object to face each camera that draws it, and leaves its rotation alone between frames.</summary>
public sealed class AlwaysFaceCamera : Component
{
    private Quaternion m_preRenderRotation;

    protected override void OnEnable()
    {
        Camera.BeforeDraw += Face;
        Camera.AfterDraw += Restore;
    }

    protected override void OnDisable()
    {
        Camera.BeforeDraw -= Face;
        Camera.AfterDraw -= Restore;
    }

    private void Face(Camera camera)
    {
        m_preRenderRotation = Transform.LocalRotation;
        Transform.Rotation = Rotations.Look(camera.Transform.Forward);
    }

    private void Restore(Camera camera) => Transform.LocalRotation = m_preRenderRotation;
}
