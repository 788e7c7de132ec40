/*
 * Offers set, add, multiply and divide for a single world axis, plus a setter for world scale. The
 * arithmetic methods read the current coordinate and pass the result to the matching setter, so
 * each call writes the position once.
 */
namespace Game;

/// <summary>Changes one axis of a transform's world position.</summary>
public static class TransformExt
{
    /// <summary>
    /// Writes back the whole position with one axis replaced, which keeps the other two as they
    /// were.
    /// </summary>
    public static void SetX(this Transform t, float value) => t.Position = t.Position with { X = value };
    public static void SetY(this Transform t, float value) => t.Position = t.Position with { Y = value };
    public static void SetZ(this Transform t, float value) => t.Position = t.Position with { Z = value };

    public static void AddX(this Transform t, float value) => t.SetX(t.Position.X + value);
    public static void AddY(this Transform t, float value) => t.SetY(t.Position.Y + value);
    public static void AddZ(this Transform t, float value) => t.SetZ(t.Position.Z + value);

    public static void MulX(this Transform t, float value) => t.SetX(t.Position.X * value);
    public static void MulY(this Transform t, float value) => t.SetY(t.Position.Y * value);
    public static void MulZ(this Transform t, float value) => t.SetZ(t.Position.Z * value);

    public static void DivX(this Transform t, float value) => t.SetX(t.Position.X / value);
    public static void DivY(this Transform t, float value) => t.SetY(t.Position.Y / value);
    public static void DivZ(this Transform t, float value) => t.SetZ(t.Position.Z / value);

    /// <summary>Sets the local scale that comes to this scale in the world.</summary>
    public static void SetGlobalScale(this Transform t, Vector3 globalScale)
    {
        // With the local scale at one, WorldScale shows what the parents contribute. Under a
        // parent of scale 2, a wanted 3 becomes 3 / 2 = 1.5.
        t.LocalScale = Vector3.One;
        t.LocalScale = globalScale / t.WorldScale;
    }
}
