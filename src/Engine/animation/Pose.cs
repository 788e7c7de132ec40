namespace Engine;

/// <summary>How far one bone or transform is from rest: all zero is the rest pose.</summary>
public struct BonePose
{
    public Vector3 Move;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Turn;

    /// <summary>Added to a scale of 1.</summary>
    public Vector3 Grow;

    public readonly Quaternion Rotation => Rotations.Euler(Turn);

    /// <summary>Taller and thinner, or with a negative amount flatter and wider.</summary>
    public void Stretch(float amount) => Grow += new Vector3(-amount / 2, amount, -amount / 2);
}

/// <summary>What a clip writes to: one channel for each bone or target of an animator.</summary>
public sealed class Pose(Animator animator, int channels)
{
    private readonly BonePose[] m_channels = new BonePose[channels];

    public ref BonePose this[int channel] => ref m_channels[channel];

    public float GetFloat(int parameter) => animator.GetFloat(parameter);

    internal void Clear() => Array.Clear(m_channels);

    internal void BlendTowards(Pose other, float weight)
    {
        for (int i = 0; i < m_channels.Length; i++)
        {
            ref var channel = ref m_channels[i];
            channel.Move = Vector3.Lerp(channel.Move, other[i].Move, weight);
            channel.Turn = Vector3.Lerp(channel.Turn, other[i].Turn, weight);
            channel.Grow = Vector3.Lerp(channel.Grow, other[i].Grow, weight);
        }
    }
}
