namespace Engine;

/// <summary>Turns the animator's clock into bone matrices, or into the places of ordinary transforms.</summary>
public sealed partial class Animator : IBonePose
{
    private Pose? m_pose;
    private Pose? m_fadingPose;
    private Matrix4x4[]? m_bones;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)[]? m_rest;
    private bool m_isSolved;
    private bool m_wasDrawn;
    private bool m_targetsMoved;
    private bool m_isAsleep;

    /// <summary>Time that the clock has still to run: while asleep, it runs a few times a second.</summary>
    private float m_unplayed;

    /// <summary>With a skeleton, channel n of a pose is bone n.</summary>
    public Skeleton? Skeleton { get; set; }

    /// <summary>Without a skeleton, channel n moves target n from where it first stood; no targets means this object.</summary>
    public List<Transform> Targets { get; set; } = [];

    /// <summary>These follow their bones while the model is being drawn.</summary>
    public List<BoneAttachment> Attachments { get; set; } = [];

    /// <summary>
    /// Set where nothing can see the targets: the clock and events run on, a few times a second, but the targets wait until
    /// it wakes, when they take the pose of the moment.
    /// </summary>
    public bool IsAsleep
    {
        get => m_isAsleep;
        set
        {
            m_targetsMoved |= m_isAsleep && !value;
            m_isAsleep = value;
        }
    }

    public ReadOnlySpan<Matrix4x4> GetBones()
    {
        m_wasDrawn = true;
        return Solve();
    }

    private Matrix4x4[] Solve()
    {
        m_bones ??= new Matrix4x4[Skeleton!.Count];
        if (!m_isSolved)
        {
            Skeleton!.Solve(Sample(Skeleton.Count), m_bones);
            m_isSolved = true;
        }

        return m_bones;
    }

    private void ShowPose()
    {
        m_isSolved = false;
        if (Skeleton == null)
        {
            MoveTargets();
        }
        else if (m_wasDrawn)
        {
            m_wasDrawn = false;
            foreach (var attachment in Attachments)
            {
                attachment.Follow(Solve()[attachment.Bone]);
            }
        }
    }

    private void MoveTargets()
    {
        bool moving = m_state!.Clip.Poser != null || m_fadingState?.Clip.Poser != null;
        if (m_isAsleep || (!moving && !m_targetsMoved))
        {
            return;
        }

        m_targetsMoved = moving;
        if (Targets.Count == 0)
        {
            Targets.Add(Transform);
        }

        m_rest ??= [.. Targets.Select(target => (target.LocalPosition, target.LocalRotation, target.LocalScale))];
        var pose = Sample(Targets.Count);
        for (int i = 0; i < Targets.Count; i++)
        {
            Targets[i].LocalPosition = m_rest[i].Position + pose[i].Move;
            Targets[i].LocalRotation = m_rest[i].Rotation * pose[i].Rotation;
            Targets[i].LocalScale = m_rest[i].Scale * (Vector3.One + pose[i].Grow);
        }
    }

    private Pose Sample(int channels)
    {
        m_pose ??= new Pose(this, channels);
        SampleInto(m_pose, State?.Clip, m_time);
        if (m_fadingState != null)
        {
            m_fadingPose ??= new Pose(this, channels);
            SampleInto(m_fadingPose, m_fadingState.Clip, m_fadingTime);
            m_pose.BlendTowards(m_fadingPose, 1 - m_fadeElapsed / m_fadeSeconds);
        }

        return m_pose;
    }

    private static void SampleInto(Pose pose, AnimationClip? clip, float time)
    {
        pose.Clear();
        clip?.Poser?.Invoke(pose, clip.Loops ? time / clip.Length % 1 : MathF.Min(time / clip.Length, 1));
    }
}
