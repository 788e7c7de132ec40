/*
 * Finishes when the player leaves the skin shop, not on opening it.
 */
namespace Game;

/// <summary>Look round the wardrobe.</summary>
public sealed class GotoDressingQuest : QuestHandler
{
    public override void OnStartQuest() => KeshLibCore.Get<SkinShopUI>().OnLeaveShop += Finish;

    public override void OnEndQuest() => KeshLibCore.Get<SkinShopUI>().OnLeaveShop -= Finish;

    /// <summary>
    /// With skins disabled the mat to the shop is hidden, so the quest is skipped; a shop view
    /// already counted in the save skips it too.
    /// </summary>
    public override bool IsQuestAlreadyFinished() =>
        !KeshLibCore.GameParameters.EnableSkins
        || KeshLibCore.SaveData.UIViewShowCount.GetValueOrDefault(SkinShopUI.VIEW_NAME) > 0;

    public override string GetQuestLabel() => I18n.GetString("ui_goto_wardrobe");

    public override (int Progress, int Target) GetQuestStatus() => DoneOrNot();

    public override QuestAppearance GetQuestAppearance() => QuestAppearance.Plain(Settings.DressingTexture);
}
