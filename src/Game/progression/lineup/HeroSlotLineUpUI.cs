/*
 * Shows a line-up slot as locked, empty or filled, and lets its hero be taken out.
 * RemoveHeroSelect does not change the line-up itself: it asks the list of the hero's kind for the
 * matching cell and hands that to TeamLineUpUI.
 */
namespace PellamGame.UI;

/// <summary>One slot of the line-up screen. A tap takes its hero out.</summary>
public sealed class HeroSlotLineUpUI : Component
{
    public int slotID;
    public Image imgHero = null!, imgFrame = null!;
    public Label lblName = null!;
    public Node heroInfoObj = null!, avatarInfo = null!, plusObj = null!, lockObj = null!;
    public ListMainHeroTabCastleUI ListMainHeroTab = null!;
    public ListAlliesUI listAlliesUI = null!;
    public TeamLineUpUI teamLineUpUI = null!;
    public CharacterModel? curHero;

    public void SetHeroData(CharacterModel? hero, bool isLock)
    {
        curHero = hero;
        heroInfoObj.SetActive(hero != null && !isLock);
        avatarInfo.SetActive(hero != null && !isLock);
        // Depends on the lock alone, so the plus is also active in a filled slot.
        plusObj.SetActive(!isLock);
        lockObj.SetActive(isLock);
        if (hero != null)
        {
            imgHero.Sprite = HeroDisplay.Portrait(hero);
            imgFrame.Sprite = Rarity.Frame(hero.gameItemType);
            lblName.Key = hero.name;
        }
    }

    public void RemoveHeroSelect()
    {
        // Nothing happens for an empty slot, for a hero that is not equipped, or when the list
        // returns no cell.
        if (curHero is { equip: true, isSupport: true } && listAlliesUI.UnSelectAllies(curHero) is { } allyCell)
        {
            teamLineUpUI.LineUpAllies(allyCell);
        }
        else if (curHero is { equip: true, isSupport: false } && ListMainHeroTab.UnSelectAllies(curHero) is { } heroCell)
        {
            teamLineUpUI.LineUpMainHero(heroCell);
        }
    }
}
