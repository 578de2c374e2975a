namespace PellamGame;

/// <summary>The short craft lesson: only a hand on the Craft button. The craft tab hands over once the craft has succeeded.</summary>
public sealed class TutorialCraftNew : Component
{
    public TutorialMark btnCraftTut = null!;
    public Node handObj = null!;

    public void CraftAction()
    {
        SetActive(false);
        TutorialHelper.Crafting_Enable();
    }

    protected override void OnStart()
    {
        btnCraftTut.SetActive(true);
        btnCraftTut.Guide(handObj);
        handObj.SetActive(true);
    }
}
