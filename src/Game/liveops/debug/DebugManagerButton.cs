namespace Game;

/// <summary>Opens the debug menu. Only those who have unlocked it see it.</summary>
public sealed class DebugManagerButton : UIBehaviour
{
    private Button m_button = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_button = Require<Button>();
        m_button.OnClick.Add(() => KeshLibCore.Get<DebugManager>().OpenCheatManager());
    }

    protected override void OnShow()
    {
        m_button.Enabled = KeshLibCore.SaveData.CheatManagerTag.ContainsKey(DebugManager.UNLOCKED_TAG);
        Transform.GetChild(0).SceneObject.SetActive(m_button.Enabled);
    }
}
