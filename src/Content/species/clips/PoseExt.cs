namespace Content;

/// <summary>Poses the kit's bones by name.</summary>
public static class PoseExt
{
    private const float COLLAPSED = -0.99f;

    public static ref BonePose Of(this Pose pose, EBone bone) => ref pose[(int)bone];

    /// <summary>Turns a right limb and mirrors it on the left. A positive x swings it back, a positive z lifts it.</summary>
    public static void Both(this Pose pose, EBone right, float x, float y = 0, float z = 0)
    {
        pose.Of(right).Turn += new Vector3(x, y, z);
        pose.Of(right + 1).Turn += new Vector3(x, -y, -z);
    }

    /// <summary>Swings a right limb back and the left one forward.</summary>
    public static void Stride(this Pose pose, EBone right, float degrees)
    {
        pose.Of(right).Turn.X += degrees;
        pose.Of(right + 1).Turn.X -= degrees;
    }

    /// <summary>The open eyes are painted over shut ones, so hiding them inside the head shuts them.</summary>
    public static void ShutEyes(this Pose pose, bool shut = true) => pose.Of(EBone.EYES).Grow = new Vector3(shut ? COLLAPSED : 0);
}
