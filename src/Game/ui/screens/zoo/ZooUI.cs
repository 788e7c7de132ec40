/*
 * Polls the zoo manager each visible frame to show the scroll hint and the total income on offer,
 * and passes the leave and collect commands on to it.
 */
namespace Game;

/// <summary>The zoo's screen: the way out, and the video that collects every enclosure.</summary>
public sealed class ZooUI : UIBehaviour
{
    internal SceneObject m_rvIncomeButton = null!;
    internal Label m_rvIncomeText = null!;
    internal SceneObject m_scrollHint = null!;

    private bool m_isCollectingRVIncome;
    private int m_shownIncome;

    private static ZooManager Zoo => KeshLibCore.Get<ZooManager>();

    public void LeaveZoo() => Zoo.LeaveZoo();

    public void StartRVIncomeCollection()
    {
        // Keeps VisibleUpdate from bringing the button back until the callback. It is set before
        // the call, so even an immediate callback clears it.
        m_isCollectingRVIncome = true;
        m_rvIncomeButton.SetActive(false);
        Zoo.StartRVIncomeCollection(OnRVCollectionFinished);
    }

    public void OnRVCollectionFinished() => m_isCollectingRVIncome = false;

    protected override void VisibleUpdate()
    {
        // Shown only with two or more enclosures and the first in focus.
        m_scrollHint.SetActive(Zoo.ShownEnclosures is [var first, _, ..] && Zoo.ZooCamera.FocusedEnclosure == first);
        if (m_isCollectingRVIncome)
            return;

        int income = Zoo.GetTotalRVIncome();
        m_rvIncomeButton.SetActive(income > 0);
        if (income != m_shownIncome)
            (m_shownIncome, m_rvIncomeText.Text) = (income, $"+{income}");
    }
}
