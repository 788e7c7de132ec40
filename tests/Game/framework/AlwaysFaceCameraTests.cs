/*
 * Samples the sign's direction inside Camera.BeforeDraw and again after Drawing.Describe has
 * returned. The turn must be undone by then, so that game code sees the unrotated forward axis,
 * UnitZ, and not the camera's.
 */
namespace Tests;

public sealed class AlwaysFaceCameraTests
{
    [Fact]
    public void The_object_faces_the_camera_only_while_it_is_drawn()
    {
        using var game = TestGame.LaunchBare();
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Rotation = Rotations.Euler(40, 90, 0);
        Transform sign = new SceneObject("Sign").Add<AlwaysFaceCamera>().Transform;
        Vector3 whileDrawn = default;
        Camera.BeforeDraw += _ => whileDrawn = sign.Forward;

        Drawing.Describe(camera, new DrawList());

        Assert.InRange(Vector3.Distance(camera.Transform.Forward, whileDrawn), 0, 0.001f);
        Assert.Equal(Vector3.UnitZ, sign.Forward);
    }
}
