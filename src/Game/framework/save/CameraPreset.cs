namespace Game;

/// <summary>A camera placement kept by the debug menu.</summary>
public struct CameraPreset
{
    public string Name;
    public Vector3 LocalPosition;
    public Vector3 LocalRotation;
    public float FieldOfView;
}
