namespace Playtest;

public sealed partial class TestGame
{
    /// <summary>Builds something on the ground, at an offset from the player.</summary>
    public T Place<T>(Vector3 offset, Func<SceneObject, T> build)
    {
        T built = default!;
        Scene.Build(() =>
        {
            var root = new SceneObject("Prop");
            root.Transform.Position = Player.Transform.Position.WithY(0) + offset;
            built = build(root);
        });
        return built;
    }
}
