namespace Game;

/// <summary>Switches objects off while their view is hidden, so that animated models in it cost nothing.</summary>
public sealed class ActiveWhileShown : UIBehaviour
{
    internal SceneObject[] m_objects = [];

    protected override void OnShow() => Array.ForEach(m_objects, static item => item.SetActive(true));

    protected override void OnHidden() => Array.ForEach(m_objects, static item => item.SetActive(false));
}
