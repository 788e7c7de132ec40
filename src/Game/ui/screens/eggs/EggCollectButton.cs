namespace Game;

/// <summary>The prompt's button that takes the egg of the nest that the player stands at.</summary>
public sealed class EggCollectButton : UIBehaviour
{
    internal Image m_eggColorLayer = null!;

    [RunTime] public EggNest? EggNest { get; set; }

    public void OnClick() => EggNest?.TakeEgg();

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
    }

    protected override void OnShow()
    {
        if (EggNest != null)
            m_eggColorLayer.Color = EggNest.EggColor;
        Transform.GetChild(0).SceneObject.SetActive(!EggManager.IsHatching);
    }
}
