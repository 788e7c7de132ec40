namespace Game;

/// <summary>A hat that a beaten creature has dropped.</summary>
public sealed class SkinItemBonus : BonusItem
{
    public const float HAT_SCALE = 0.3f;

    private const float HAT_HEIGHT = 0.5f;

    public static SkinItem? LastSkinOnGround { get; private set; }

    public SkinItem SkinItem { get; private set; } = null!;

    /// <summary>Counts as on the ground from this moment, so that two creatures beaten by one blow drop a single hat.</summary>
    public void SetSkin(SkinItem skin)
    {
        LastSkinOnGround = SkinItem = skin;
        Transform hat = skin.Template!.Copy(Transform).Transform;
        hat.Position += hat.Up * HAT_HEIGHT;
        hat.LocalScale = new Vector3(HAT_SCALE);
    }

    public override void AcceptBonus() { }

    protected override void CollectItemEffect()
    {
        KeshLibCore.Get<NewSkinView>().Show(SkinItem);
        DestroyItem();
    }

    protected override void OnDestroy()
    {
        if (LastSkinOnGround == SkinItem)
            LastSkinOnGround = null;
    }

    [StartHook(EStartPhase.BEFORE_SCENE)]
    private static void RunOnStart() => LastSkinOnGround = null;
}
