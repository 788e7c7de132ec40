namespace Game;

/// <summary>Answers the events of the player's fishing animations.</summary>
public sealed class CharacterAnimationCallback : Component, IAnimationEventListener
{
    internal ParticleSystem m_fishingRodHitWater = null!;
    internal ParticleSystem m_fishOutOfWater = null!;

    private static Character Player => KeshLibCore.Get<Character>();

    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case "SpawnFish":
                Player.ReleaseFish();
                break;
            case "SpawnHitWaterRipple":
                Splash("Water Splash", m_fishingRodHitWater);
                break;
            case "OnMobOutOfWater":
                Splash("Fish_Caught", m_fishOutOfWater);
                break;
        }
    }

    /// <summary>The effects are templates, so that their copies stay where they are put when the player moves.</summary>
    protected override void OnCreate()
    {
        m_fishingRodHitWater = m_fishingRodHitWater.SceneObject.Copy().Require<ParticleSystem>();
        m_fishOutOfWater = m_fishOutOfWater.SceneObject.Copy().Require<ParticleSystem>();
    }

    private static void Splash(string cue, ParticleSystem effect)
    {
        Audio.Play(cue);
        effect.Transform.Position = Player.FishFloat.Position.WithY(FishingSpot.WATER_HEIGHT);
        effect.Play();
    }
}
