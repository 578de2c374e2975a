/*
 * Draws the animated figure of a hero or ally and keeps track of the worn weapon. setHeroData
 * refreshes the model and weapon each time, but loads a rig and starts its idle animation only
 * when another character arrives. UpdateAnimationWithItem records a changed weapon without
 * redrawing the figure.
 */
namespace PellamGame;

/// <summary>The animated figure of a hero or ally outside battle.</summary>
public sealed class HeroOutGameUI : Component
{
    const string HeroIdle = "Idle";
    const int HoveringHero = 14;
    const float HoverPixels = 15;

    public Rig _skeletonGraphic = null!;
    public CharacterModel? curHero;

    /// <summary>The worn weapon. The figure keeps the one it was drawn with.</summary>
    public ItemModel? _weaponItem;

    public bool _needUpdateWeapon = true;

    readonly HeroData _heroData = new();

    public void setHeroData(CharacterModel hero)
    {
        // Both parts are compared, since a main hero and an ally can share a number. On the first
        // call curHero is null, so the ids differ and the second half is not evaluated.
        var changes = curHero?.charID != hero.charID || curHero.isSupport != hero.isSupport;
        curHero = hero;
        _heroData.SetModel(hero);
        _weaponItem = _heroData.listItems.FindLast(item => item.itemType == ItemType.Weapon);
        if (changes)
        {
            ShowFigure(hero);
        }
    }

    public void UpdateAnimationWithItem(ItemModel item)
    {
        _needUpdateWeapon = _weaponItem?.itemID != item.itemID;
        if (_needUpdateWeapon)
        {
            _weaponItem = item;
        }
    }

    void ShowFigure(CharacterModel hero)
    {
        var assets = GamePrefabsManager.instance;
        var figures = hero.isSupport ? assets.listHeroSupportDataAssets : assets.listMainDataAssets;
        // Numbers start at 1 and the lists at 0, so hero 14 uses entry 13. A number beyond the
        // list yields no asset name.
        _skeletonGraphic.Data = RigData.Find(figures.ElementAtOrDefault(hero.charID - 1));
        _skeletonGraphic.Node.At(0, hero is { isSupport: false, charID: HoveringHero } ? HoverPixels : 0);
        // Without rig data no animation is started, and the allies' animation list is not indexed.
        if (_skeletonGraphic.Data != null)
        {
            _skeletonGraphic.Play(hero.isSupport ? assets.idleAlliesAnim[hero.charID - 1] : HeroIdle, loop: true);
        }
    }
}
