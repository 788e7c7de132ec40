namespace Game;

/// <summary>Where a camera stands in the world, which way it looks, and its vertical field of view in degrees.</summary>
public record struct CameraInfo(Vector3 Position, Quaternion Rotation, float Fov);
