namespace Game;

/// <summary>Where creatures, packs and spawners send markers for a scene viewer. The running game draws none of them.</summary>
[ExecutionOrder(-9999)]
public sealed class GizmosHelper : Component
{
    public void AddSphere(Vector3 position, float radius, Color color) { }

    public void AddBox(Vector3 position, Vector3 size, Color color) { }

    public void AddText(Vector3 position, string text, Color color) { }

    public void AddLineTo(Vector3 from, Vector3 to, Color color) { }

    public void AddLine(Vector3 from, Vector3 direction, Color color) { }

    protected override void OnCreate() => KeshLibCore.InitSingleton(this);
}
