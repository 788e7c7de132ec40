namespace Tests;

public sealed class HatTests
{
    /// <summary>How far the world's camera looks down at the player in the middle of the screen.</summary>
    private const float CAMERA_PITCH = 40;

    /// <summary>How much more steeply the camera sees a player who walks towards the bottom of the screen.</summary>
    private const float LOWER_ON_SCREEN = 15;

    [Fact]
    public void The_toadstool_leaves_the_eyes_of_a_player_walking_towards_the_camera_in_sight()
    {
        using var game = TestGame.LaunchBare();
        var player = Figure.Build(FigureStyle.Player, new SceneObject("Player"));
        Vector3[] eyes = [.. player.Renderer.Mesh!.Data.Vertices.Where(vertex => vertex.Bone == (int)EBone.EYES)
            .GroupBy(vertex => vertex.Position.X > 0)
            .Select(eye => eye.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / eye.Count())];
        Transform anchor = player.HatAnchor;
        Matrix4x4 onHead = Matrix4x4.CreateScale(anchor.LocalScale) * Matrix4x4.CreateTranslation(anchor.LocalPosition);
        MeshData hat = Hats.Get("Mushroom").Template!.Require<MeshRenderer>().Mesh!.Data;

        Assert.Equal(2, eyes.Length);
        foreach (float pitch in (float[])[CAMERA_PITCH, CAMERA_PITCH + LOWER_ON_SCREEN])
        {
            var (sin, cos) = MathF.SinCos(pitch * Maths.DEG_TO_RAD);
            Assert.All(eyes, eye => Assert.False(IsHidden(eye, new Vector3(0, sin, cos), hat, onHead), $"An eye is hidden at {pitch}°"));
        }
    }

    /// <summary>Whether a ray from the eye towards the camera passes through a triangle of the hat.</summary>
    private static bool IsHidden(Vector3 eye, Vector3 sight, MeshData hat, Matrix4x4 onHead)
    {
        Vector3 Corner(int index) => Vector3.Transform(hat.Vertices[hat.Indices[index]].Position, onHead);
        for (int i = 0; i < hat.Indices.Length; i += 3)
        {
            Vector3 a = Corner(i), ab = Corner(i + 1) - a, ac = Corner(i + 2) - a;
            Vector3 across = Vector3.Cross(sight, ac);
            float determinant = Vector3.Dot(ab, across);
            if (MathF.Abs(determinant) < 1e-9f)
                continue;

            Vector3 fromA = eye - a, up = Vector3.Cross(fromA, ab);
            float u = Vector3.Dot(fromA, across) / determinant, v = Vector3.Dot(sight, up) / determinant;
            if (u >= 0 && v >= 0 && u + v <= 1 && Vector3.Dot(ac, up) / determinant > 0)
                return true;
        }

        return false;
    }
}
