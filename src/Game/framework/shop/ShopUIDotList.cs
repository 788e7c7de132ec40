/*
 * Copies one dot per page in page order, so a dot's index is its page number, then swaps the
 * marked one on page changes and sends taps to the manager.
 */
namespace Game;

/// <summary>A dot for each page of the shop, the current one marked.</summary>
public sealed class ShopUIDotList : Component
{
    internal ShopUIManager m_shopUIManager = null!;
    internal ShopUIPageDot m_pageDotTemplate = null!;

    private readonly List<ShopUIPageDot> m_dots = [];

    public void InstantiateDots()
    {
        for (int page = 0; page < m_shopUIManager.PageAmount; page++)
        {
            m_dots.Add(m_pageDotTemplate.Copy(Transform));
            m_dots[page].Init(this, page);
        }
    }

    public void OnDotClicked(int pageNumber) => m_shopUIManager.GoToPage(pageNumber);

    protected override void OnStart()
    {
        InstantiateDots();
        m_shopUIManager.OnPageChanged += (newPage, oldPage) =>
        {
            m_dots[oldPage].SetInactive();
            m_dots[newPage].SetActive();
        };
        // The manager opens the start page without raising OnPageChanged, so its dot is marked
        // here.
        m_dots[m_shopUIManager.ShopSettings.StartPage].SetActive();
    }
}
