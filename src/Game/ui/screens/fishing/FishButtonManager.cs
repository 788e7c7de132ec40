namespace Game;

/// <summary>The prompt of a fishing spot. Fishing is free, so it always offers the button that needs no video.</summary>
public sealed class FishButtonManager : UIBehaviour
{
    internal SceneObject m_noRvButton = null!;
    internal SceneObject? m_RVButton;

    public FishingSpot? FishingSpot { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
    }

    protected override void OnShow()
    {
        m_noRvButton.SetActive(true);
        m_RVButton?.SetActive(false);
    }
}
