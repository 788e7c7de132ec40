/*
 * Draws a given object into a given texture with a single camera parked opposite a fixed spot.
 * Render poses the object, shows it to the camera for the length of one draw and hides it again,
 * so callers can keep many copies on the same spot. Each frame it also lets Portraits bake one
 * waiting picture.
 */
namespace Game;

/// <summary>The camera, far from the islands, that draws every preview: one object at a time, on request.</summary>
[ExecutionOrder(-7000)]
public sealed class UI3DCamera : Component
{
    public static readonly Vector3 CAMERA_WORLD_POSITION = new(3000, 3000, 2990);
    public static readonly Vector3 OBJECT_WORLD_POSITION = new(3000, 3000, 3000);

    internal int m_invisibleLayer = Layers.PREVIEW_IDLE;
    internal int m_visibleLayer = Layers.PREVIEW;

    private Camera m_camera = null!;

    protected override void OnCreate()
    {
        KeshLibCore.InitSingleton(this);
        m_camera = Require<Camera>();
        Transform.Position = CAMERA_WORLD_POSITION;
    }

    protected override void OnFrame() => Portraits.BakeWanted();

    public void InitObject(SceneObject obj) => obj.SetLayerRecursively(m_invisibleLayer);

    public void Render(SceneObject obj, RenderTexture texture, PreviewInfo previewInfo, float time)
    {
        Pose(obj.Transform, previewInfo, time);
        m_camera.TargetTexture = texture;
        // Copies share one place, so just the one being drawn may be on the visible layer, and it
        // must leave again afterwards.
        obj.SetLayerRecursively(m_visibleLayer);
        m_camera.Render();
        obj.SetLayerRecursively(m_invisibleLayer);
    }

    // Rebuilt from scratch, so that the angle depends on the time alone.
    private static void Pose(Transform model, PreviewInfo info, float time)
    {
        // Position and rotation come first, because the axis and the pivot below are converted
        // through them.
        model.LocalPosition = OBJECT_WORLD_POSITION + info.m_position;
        model.LocalRotation = Rotations.Euler(info.m_startRotation);
        Vector3 axis = info.m_rotationSpace == PreviewInfo.ERotationSpace.SELF
            ? model.TransformDirection(info.m_rotationAxis)
            : info.m_rotationAxis;
        Vector3 pivot = model.TransformPoint(info.m_rotateAroundPoint);
        // At 90 degrees a second, a time of 0.5 gives a turn of 45 degrees.
        Quaternion spin = Rotations.AngleAxis(info.m_rotationSpeed * time, axis);
        // The offset from the pivot is turned along with the model; with a pivot at the model's
        // origin that offset is zero and the model spins in place.
        model.SetPositionAndRotation(pivot + spin.Rotate(model.Position - pivot), spin * model.Rotation);
    }
}
