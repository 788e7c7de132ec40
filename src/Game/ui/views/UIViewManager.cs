namespace Game;

/// <summary>The registry of views by their case-sensitive name.</summary>
public sealed class UIViewManager
{
    private const string SHOW_ERROR = "Trying to show a view which does not exists: ";
    private const string HIDE_ERROR = "Trying to hide a view which does not exists: ";

    private readonly Dictionary<string, UIView> m_viewDictionary = [];

    public void RegisterView(UIView view)
    {
        if (!m_viewDictionary.TryAdd(view.m_name, view))
        {
            Log.Warning($"Duplicate view name found: {view.m_name}!");
        }
    }

    public UIView? GetView(string viewName) => m_viewDictionary.GetValueOrDefault(viewName);

    public Dictionary<string, UIView>.ValueCollection GetAllNamedViews() => m_viewDictionary.Values;

    public void ShowView(string viewName, bool instantAction) => FindLive(viewName, SHOW_ERROR)?.Show(instantAction);

    public void HideView(string viewName, bool instantAction) => FindLive(viewName, HIDE_ERROR)?.Hide(instantAction);

    /// <inheritdoc cref="UIView.FinishHideAndShow"/>
    public void FinishHideAndShowView(string viewName, bool instantAction) =>
        FindLive(viewName, SHOW_ERROR)?.FinishHideAndShow(instantAction);

    public void ChangeViewVisibility(string viewName, bool shouldShow, bool instantAction)
    {
        if (shouldShow)
        {
            ShowView(viewName, instantAction);
        }
        else
        {
            HideView(viewName, instantAction);
        }
    }

    private UIView? FindLive(string viewName, string error)
    {
        if (GetView(viewName) is { IsAlive: true } view)
        {
            return view;
        }

        Log.Error(error + viewName + "!");
        return null;
    }
}
