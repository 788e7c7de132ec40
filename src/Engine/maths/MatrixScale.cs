namespace Engine;

public static class MatrixScale
{
    /// <summary>How much a placement enlarges things along the axis where it does so most.</summary>
    public static float LargestScale(this in Matrix4x4 matrix) =>
        MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared())));
}
