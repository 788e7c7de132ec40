/*
 * Shows the bike, swaps the rider's animation and keeps track of whether a ride is on. RideBike
 * and StopRidingBike do the work, and their flag tells a real start or end, which raises
 * OnBikeEvent, from a pause. Fishing, taming and defeat call InterruptRide, which notes the pause
 * in ShouldReRideBike, and ResumeRide picks the ride up when they are over. IsBiking also decides
 * TargetSpeed, so a pause slows the player too.
 */
namespace Game;

public sealed partial class Character
{
    private const float BIKE_POP_SECONDS = 0.2f;
    private const float WHEEL_DEGREES_PER_UNIT = -50;

    private static readonly int s_biking = Animator.Hash("Biking");
    private static readonly int s_onFoot = Animator.Hash("Idle/Walk/Run");

    internal SceneObject m_bike = null!;
    internal Renderer m_bikeRenderer = null!;
    internal TrailRenderer? m_bikeTrail;
    internal Transform[] m_bikeWheels = [];
    internal ParticleSystem m_bikeSpawnFX = null!;
    internal ParticleSystem m_bikeHideFX = null!;
    internal string m_bikeRideSFX = "";

    private Tween? m_bikeTween;

    /// <summary>A ride starts or ends. Interruptions do not raise it.</summary>
    public event Action<bool>? OnBikeEvent;

    public bool IsBiking { get; private set; }

    /// <summary>The ride is only interrupted, and goes on afterwards.</summary>
    public bool ShouldReRideBike { get; private set; }

    public void RideBike(bool isFirstTime)
    {
        if (isFirstTime)
        {
            OnBikeEvent?.Invoke(true);
            KeshLibCore.SaveData.RideBikeCount++;
            Audio.Play(m_bikeRideSFX);
        }

        m_bikeRenderer.Material.MainTexture = KeshLibCore.Get<BikeColorManager>().BikeColors[(int)BikeTrigger.LastBikeColor];
        ShouldReRideBike = false;
        m_bikeSpawnFX.Play();
        m_bike.SetActive(true);
        // A hide tween still running would go on shrinking the bike and, on completion, switch it
        // off under the rider.
        m_bikeTween?.Kill();
        m_bikeTween = m_bike.Transform.TweenScale(1, BIKE_POP_SECONDS).From(Vector3.Zero).Unscaled();
        m_animator.Play(s_biking);
        IsBiking = true;
    }

    public void StopRidingBike(bool isLastTime)
    {
        if (isLastTime)
        {
            OnBikeEvent?.Invoke(false);
            ShouldReRideBike = false;
        }

        m_bikeHideFX.Play();
        m_bikeTween?.Kill();
        m_bikeTween = m_bike.Transform.TweenScale(0, BIKE_POP_SECONDS).Unscaled().OnComplete(() => m_bike.SetActive(false));
        m_animator.Play(s_onFoot);
        IsBiking = false;
    }

    private void InterruptRide()
    {
        if (!IsBiking)
            return;

        // Outlives the call below, which clears the flag only for a last stop.
        ShouldReRideBike = true;
        StopRidingBike(isLastTime: false);
    }

    private void ResumeRide()
    {
        // RideBike clears the flag, so a second call does nothing.
        if (ShouldReRideBike)
            RideBike(isFirstTime: false);
    }

    private void TurnBikeWheels()
    {
        if (!IsBiking)
            return;

        // At a speed of 6 a wheel turns by 6 * -50 = -300 degrees a second.
        foreach (Transform wheel in m_bikeWheels)
            wheel.Rotate(Vector3.UnitX, m_speed * WHEEL_DEGREES_PER_UNIT * Time.Delta);
    }
}
