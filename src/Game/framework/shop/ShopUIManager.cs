/*
 * Builds the shop's pages in a row on m_slideArea and brings one into view by sliding that area.
 * Building waits a frame after OnStart and runs in a fixed order: width, pages, bottom panels,
 * height, then OnSlotsRefreshed. After that, arrows, dots and swipes meet in GoToPage, which
 * slides, raises OnPageChanged and swaps the bottom panel. The swipe code shares m_lastMoveRoutine
 * and m_horizontalScrollLocked with it, and LockControls holds the shop on its page during a
 * random unlock.
 */
namespace Game;

/// <summary>An item shop: pages side by side, of which one is in view, and a panel under it.</summary>
public sealed partial class ShopUIManager : UIBehaviour
{
    private const float SLIDE_SECONDS = 0.3f;
    private const float PANEL_POP_SECONDS = 0.3f;

    internal ShopSettings m_shopSettings = null!;
    internal RectTransform m_shopPanelTransform = null!;
    internal RectTransform m_slideArea = null!;
    internal VerticalLayout m_layoutContainer = null!;
    internal Transform m_bottomPanelContainer = null!;

    /// <summary>
    /// From a template to its one instance, so pages with the same template share a panel.
    /// </summary>
    private readonly Dictionary<SceneObject, SceneObject> m_bottomTemplateInstances = [];
    private LayoutElement m_pageContainerLayout = null!;
    private float m_screenWidth;
    private Tween? m_lastMoveRoutine;
    /// <summary>
    /// Null until the pages are built; CurrentPageIndex gives the start page meanwhile.
    /// </summary>
    private int? m_currentPageIndex;

    /// <summary>Raised with the new page, then the old.</summary>
    public event Action<int, int>? OnPageChanged;

    /// <summary>Raised once the slots know what is owned: when they are built, and each time the view shows.</summary>
    public event Action? OnSlotsRefreshed;

    public ShopSettings ShopSettings => m_shopSettings;
    public int CurrentPageIndex => m_currentPageIndex ?? m_shopSettings.StartPage;
    public int PageAmount => m_shopSettings.ShopPage.Count;
    public bool IsVisible => UIView.IsVisible;
    public UIShopPage CurrentPage => UIShopPages[CurrentPageIndex];

    /// <summary>Empty until a frame after the start.</summary>
    [RunTime] public UIShopPage[] UIShopPages { get; private set; } = [];

    /// <summary>Set while a random unlock runs.</summary>
    [RunTime] public bool LockControls { get; set; }

    public void GoToPage(int pageNumber)
    {
        int current = CurrentPageIndex;
        // The current page is allowed even under LockControls, so that an interrupted swipe can
        // slide back into place.
        if (pageNumber < 0 || pageNumber >= PageAmount || !m_horizontalScrollLocked || (LockControls && pageNumber != current))
            return;

        m_lastMoveRoutine?.Kill();
        m_lastMoveRoutine = m_slideArea.TweenLocalX(GetPositionForPage(pageNumber), SLIDE_SECONDS);
        // Raised before the index moves: listeners must use the arguments, as CurrentPageIndex
        // still gives the old page.
        if (pageNumber != current)
            OnPageChanged?.Invoke(pageNumber, current);

        // A panel shown for the first time is created now, and must find the new page current.
        m_currentPageIndex = pageNumber;
        // Equal when both pages share a panel or neither has one, and then nothing pops.
        if (GetBottomPanelForPage(pageNumber) != GetBottomPanelForPage(current))
        {
            HideBottomPanel(current);
            ShowBottomPanel(pageNumber);
        }
    }

    public void GoToPreviousPage() => GoToPage(CurrentPageIndex - 1);

    public void GoToNextPage() => GoToPage(CurrentPageIndex + 1);

    /// <summary>
    /// With a width of 1080, page 2 sits at -2160.
    /// </summary>
    public float GetPositionForPage(int pageNumber) => -m_screenWidth * pageNumber;

    public SceneObject? GetBottomPanelForPage(int page) => m_shopSettings.ShopPage[page].BottomTemplate is { } template
        ? m_bottomTemplateInstances.GetValueOrDefault(template)
        : null;

    public void ShowBottomPanel(int page)
    {
        if (GetBottomPanelForPage(page) is not { } panel)
            return;

        panel.SetActive(true);
        panel.KillTweens();
        panel.Transform.TweenScale(1, PANEL_POP_SECONDS).From(Vector3.Zero).Ease(Curve.BackOut);
    }

    public void HideBottomPanel(int page) => GetBottomPanelForPage(page)?.SetActive(false);

    public void InstantiateShopPage()
    {
        m_currentPageIndex = m_shopSettings.StartPage;
        UIShopPages = [.. m_shopSettings.ShopPage.Select((page, i) =>
        {
            UIShopPage instance = page.PageTemplate.Copy(m_slideArea);
            instance.Transform.LocalPosition += Vector3.UnitX * m_screenWidth * i;
            instance.Init(page);
            return instance;
        })];
        // The index already equals this page, so the area is slid into place without an
        // OnPageChanged.
        GoToPage(CurrentPageIndex);
    }

    public void InstantiateBottomPanel()
    {
        var templates = m_shopSettings.ShopPage.Select(page => page.BottomTemplate).OfType<SceneObject>().Distinct();
        Scene.Build(() =>
        {
            foreach (SceneObject template in templates)
                (m_bottomTemplateInstances[template] = template.Copy(m_bottomPanelContainer)).SetActive(false);
        });
        ShowBottomPanel(CurrentPageIndex);
    }

    public void ComputeMaxPageHeight()
    {
        // The row is as tall as its tallest page. Max throws on an empty sequence, so the shop
        // needs at least one page.
        m_pageContainerLayout.MinHeight = m_slideArea.Children.ToArray().Max(page => ((RectTransform)page).Size.Y);
        Layout.Rebuild((RectTransform)m_layoutContainer.Transform);
    }

    // A frame later the canvas has its size.
    protected override void OnStart() => this.InvokeNextFrame(() =>
    {
        // Read first, because page offsets and slide targets are multiples of it.
        m_screenWidth = ((RectTransform)m_shopPanelTransform.Parent!).Size.X;
        m_pageContainerLayout = m_shopPanelTransform.Require<LayoutElement>();
        Layout.Rebuild(UIView.RectTransform);
        InstantiateShopPage();
        Layout.Rebuild(UIView.RectTransform);
        InstantiateBottomPanel();
        ComputeMaxPageHeight();
        OnSlotsRefreshed?.Invoke();
    });

    protected override void OnShow()
    {
        Array.ForEach(UIShopPages, page => page.OnShow());
        // After the pages, so that listeners count slots that have just been reread.
        OnSlotsRefreshed?.Invoke();
    }
}
