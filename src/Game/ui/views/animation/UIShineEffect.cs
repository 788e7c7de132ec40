namespace Game;

/// <summary>Runs a looping shine over some graphics while its view is visible.</summary>
public sealed class UIShineEffect : UIBehaviour
{
    internal ShineEffectHandler m_shineHandler = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_shineHandler.Init();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_shineHandler.Init();
    }

    protected override void VisibleUpdate() => m_shineHandler.Shine();

    protected override void OnDisable() => m_shineHandler.Reset();
}
