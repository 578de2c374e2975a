/*
 * Shows the highlight and page at the chosen index and hides the others; both arrays need matching
 * order and length, and curTabSelect must name the page already open, since choosing it again does
 * nothing.
 */
namespace PellamGame;

/// <summary>A strip of tabs, each with a highlight and a page.</summary>
public sealed class ListItemTab : Component
{
    public Node[] listITemTabSelect = [];
    public Node[] listITemTabContent = [];
    public int curTabSelect;

    public void OnSelectTab(int tab)
    {
        if (tab == curTabSelect)
        {
            return;
        }

        curTabSelect = tab;
        for (var index = 0; index < listITemTabContent.Length; index++)
        {
            listITemTabSelect[index].SetActive(index == tab);
            listITemTabContent[index].SetActive(index == tab);
        }
    }
}
