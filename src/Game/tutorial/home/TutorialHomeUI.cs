/*
 * Shows at most one prompt at a time, chosen from the progress counter or by a direct call.
 * ShowOnly does the switching for all of them.
 */
namespace PellamGame;

/// <summary>The overlay of prompts, each of which sends the player to the tab that holds the next lesson.</summary>
public sealed class TutorialHomeUI : Component
{
    /// <summary>
    /// Indexes into listTutorialObj, which must keep the order in which the layout's Prompts method
    /// fills it.
    /// </summary>
    const int Allies = 0, Craft = 1, Shop = 2, Fight = 3, Heroes = 4, LineUp = 5;
    const int FirstSkippable = 3;

    public Node[] listTutorialObj = [];
    public Button btnSkip = null!;

    public void ShowPopupTutorial()
    {
        // A counter without a prompt, such as 3, gives null, which hides them all.
        ShowOnly(TutorialProgress.Counter switch { 1 => Allies, 2 => Craft, 4 => Shop, 5 or 6 => Heroes, 7 => LineUp, _ => null });
        btnSkip.SetActive(TutorialProgress.Counter >= FirstSkippable);
    }

    public void ShowPopupFight()
    {
        ShowOnly(Fight);
        TutorialProgress.PointAtMap(true);
    }

    public void ShowPopupCraft() => ShowOnly(Craft);

    public void ShowPopupEquipItems() => ShowOnly(Heroes);

    public void ShowPopupEquipAllies() => ShowOnly(Allies);

    public void SkipTutorial()
    {
        SetActive(false);
        TutorialProgress.Skip();
    }

    void ShowOnly(int? shown)
    {
        Array.ForEach(listTutorialObj, prompt => prompt.SetActive(false));
        if (shown is { } index)
        {
            listTutorialObj[index].SetActive(true);
        }
    }
}
