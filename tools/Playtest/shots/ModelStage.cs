namespace Playtest;

/// <summary>An empty place with a camera of its own, for pictures of single models.</summary>
internal sealed class ModelStage(Studio studio)
{
    public const float GAME_PITCH = 40;

    private const float DISTANCE = 30;

    private readonly Camera m_camera = new SceneObject("Stage camera").Add<Camera>();
    private SceneObject? m_floor;

    /// <summary>Takes the last model away and gives the object to build the next one under.</summary>
    public SceneObject Clear()
    {
        m_floor?.DestroyNow();
        return m_floor = new SceneObject("Stage");
    }

    /// <summary>Looks north and `pitch` degrees down at a point, with `viewHeight` units filling the picture's height.</summary>
    public Texture Shoot(Vector3 centre, float pitch, float viewHeight, int width, int height, Color background)
    {
        m_camera.Transform.Rotation = Rotations.Euler(pitch, 0, 0);
        m_camera.Transform.Position = centre - m_camera.Transform.Forward * DISTANCE;
        m_camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(viewHeight / 2 / DISTANCE));
        m_camera.ClearMode = EClearMode.COLOR;
        m_camera.BackgroundColor = background;
        return studio.Grab(m_camera, width, height);
    }
}
