namespace Game;

/// <summary>A vector that stands alone, or relates to the value its target had when the animation began.</summary>
public readonly record struct Vector3Relative(Vector3 Vector3, bool Relative)
{
    public Vector3 AddedTo(Vector3 saved) => Relative ? Vector3 + saved : Vector3;

    public Vector3 ScaledBy(Vector3 saved) => Relative ? Vector3 * saved : Vector3;
}
