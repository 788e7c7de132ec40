namespace Game;

/// <summary>Opens start-up: registers the managers on its own object before any other component is created.</summary>
[ExecutionOrder(-10000)]
public sealed class KeshLibAnchor : Component
{
    public static bool IsReady { get; private set; }

    protected override void OnEnable()
    {
        KeshLibCore.InitSingleton(this);
        KeshLibCore.InitSingleton(Get<SaveManager>());
        KeshLibCore.InitSingleton(SceneObject.Get<KLevelManager>());
        IsReady = true;
    }

    [StartHook(EStartPhase.EARLIEST)]
    private static void Reset() => IsReady = false;
}
