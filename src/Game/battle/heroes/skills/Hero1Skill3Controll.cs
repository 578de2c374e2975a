/*
 * Runs the blades' timetable: ShowListCollider2dSkill closes the areas and starts ShowCollider,
 * which opens them after 0.5 seconds, closes them at 2.5 and switches the whole object off at 7.5.
 */
namespace PellamGame;

/// <summary>The knight's rows of blades: areas that open for two seconds, shortly after his blow.</summary>
public class Hero1Skill3Controll : HeroSkillControll
{
    public const float OpenSeconds = 2;
    const float OpeningDelay = 0.5f, LingerSeconds = 5;

    public Node[] listCollider2dSkill = [];
    public Node sound = null!;

    public void ShowListCollider2dSkill()
    {
        sound.SetActive(false);
        ShowAreas(false);
        StartRoutine(ShowCollider(OpeningDelay));
    }

    public IEnumerator ShowCollider(float delayTime)
    {
        sound.SetActive(SoundManager.GetInstance().isPlaySound);
        yield return Wait.Seconds(delayTime);
        ShowAreas(true);
        yield return Wait.Seconds(OpenSeconds);
        ShowAreas(false);
        // The areas are closed by now; this wait keeps the object, and with it the sound, on for a
        // while longer.
        yield return Wait.Seconds(LingerSeconds);
        sound.SetActive(false);
        SetActive(false);
    }

    void ShowAreas(bool shown) => Array.ForEach(listCollider2dSkill, area => area.SetActive(shown));
}
