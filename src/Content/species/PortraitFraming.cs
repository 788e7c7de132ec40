namespace Content;

/// <summary>
/// How to show a model to a camera that looks along +z: turned by `Euler` about its own origin, it has `Centre` in the
/// middle of a square picture whose side is `Size`.
/// </summary>
public readonly record struct PortraitFraming(Vector3 Euler, Vector3 Centre, float Size)
{
    private const float LOOK_DOWN_DEGREES = 11;
    private const float MARGIN = 1.1f;

    public static PortraitFraming Of(ModelRecipe recipe, float turn)
    {
        // Tipped towards the camera after turning; these are the Euler angles of that rotation.
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(-LOOK_DOWN_DEGREES))
            * Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(180 + turn));
        var seen = recipe.Measure(Matrix4x4.CreateFromQuaternion(rotation));
        return new PortraitFraming(Rotations.ToEuler(rotation), seen.Center, MathF.Max(seen.Size.X, seen.Size.Y) * MARGIN);
    }
}
