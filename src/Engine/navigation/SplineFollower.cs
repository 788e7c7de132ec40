namespace Engine;

/// <summary>Carries its object round a loop, given in world space, at an even pace and facing the way it goes.</summary>
public sealed class SplineFollower : Component
{
    private const float LOOK_DISTANCE = 0.4f;
    private const float MIN_HEADING_SQR = 1e-8f;

    public Spline? Spline { get; set; }
    public float Speed { get; set; } = 2f;

    /// <summary>When off, the object waits where it is.</summary>
    public bool Follow { get; set; } = true;

    /// <summary>How far along the loop the object is.</summary>
    public float Distance { get; set; }

    protected override void OnStart() => Advance(0f);

    protected override void OnFrame()
    {
        if (Follow)
        {
            Advance(Speed * Time.Delta);
        }
    }

    private void Advance(float step)
    {
        if (Spline is not { Length: > 0f })
        {
            return;
        }
        Distance = (Distance + step) % Spline.Length;
        Transform.Position = Spline.PointAt(Distance);
        Vector3 heading = Flat.Offset(Spline.PointAt(Distance - LOOK_DISTANCE), Spline.PointAt(Distance + LOOK_DISTANCE));
        if (heading.LengthSquared() > MIN_HEADING_SQR)
        {
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(heading.X, heading.Z));
        }
    }
}
