namespace Game;

/// <summary>The doorway of an open gate.</summary>
public sealed class ArenaEntry : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == Tags.PLAYER)
            KeshLibCore.Get<ArenaManager>().EnterArena();
    }
}
