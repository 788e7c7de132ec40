namespace Game;

/// <summary>Accepts a boss's challenge.</summary>
public sealed class FightBossButton : UIBehaviour
{
    public MobPack? Pack { get; set; }
}
