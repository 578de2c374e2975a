/*
 * Keeps characters in a plain list searched by charID, so if several share one charID, Find and
 * RemoveHero reach only the first.
 */
namespace PellamGame;

/// <summary>A hero or ally catalogue, or the heroes or allies that the player owns.</summary>
public class ListCharacter
{
    public List<CharacterModel> listCharacters = [];

    public void CopyDataFromOther(ListCharacter _other) =>
        listCharacters.AddRange(_other.listCharacters.CopyEach((copy, hero) => copy.CopyDataFromOtherChar(hero)));

    public void AddNewCharacterModel(CharacterModel _newChar) => listCharacters.Add(_newChar);

    public CharacterModel? Find(int charID) => listCharacters.Find(hero => hero.charID == charID);

    /// <summary>
    /// One above the highest index present, so lower gaps are not refilled: 1, 2 and 5 give 6.
    /// </summary>
    public int GetNewHeroIndex() => listCharacters.Count == 0 ? 1 : listCharacters.Max(hero => hero.index) + 1;

    public void RemoveHero(int heroID)
    {
        if (Find(heroID) is { } hero)
        {
            listCharacters.Remove(hero);
        }
    }
}
