namespace Game;

/// <summary>The sea: one plane that stays under the player.</summary>
public sealed class Water : Component
{
    /// <summary>Its height everywhere but in the hub.</summary>
    public const float SEA_LEVEL = -1.3f;

    internal MeshRenderer m_meshRenderer = null!;

    public MeshRenderer MeshRenderer => m_meshRenderer;

    protected override void OnCreate() => KeshLibCore.InitSingleton(this);

    protected override void OnAfterFrame() =>
        Transform.Position = KeshLibCore.Get<Character>().Transform.Position.WithY(Transform.Position.Y);
}
