namespace PellamGame;

/// <summary>Starts the first battle after the hero selection, and opens its two lessons as enemies reach its line.</summary>
public sealed class StartGamePlayControl : Component
{
    const int BuffedEnemyId = 3;

    public Node gamePlayObj = null!, popupSelectHero = null!;
    public TutAttack_AutoButton popupTutAttach_AutoBtn = null!;
    public TutUsedSpell popupTutSpell = null!;

    /// <summary>The line may still open a lesson.</summary>
    public bool isUsedTut;

    /// <summary>Lessons opened so far.</summary>
    public int tutCount;

    public static bool IsBuffed(Enemy enemy) => enemy._curEnemy.charID == BuffedEnemyId;

    /// <summary>The enemy whose collider this is, if any.</summary>
    public static Enemy? EnemyOf(Collider other) => other.Node.Tag == Enemy.Tag ? other.Node.GetInParent<Enemy>() : null;

    public void StartGame()
    {
        Prefs.SetInt(GamePlayController.AutoSkillKey, 0);
        Prefs.SetInt(GamePlayController.AutoAttackKey, 1);
        gamePlayObj.SetActive(true);
        popupSelectHero.SetActive(false);
        TutorialProgress.Counter = 1;
        PlayerManager.GetInstance().SavePlayerData();
        isUsedTut = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isUsedTut || !GamePlayController.IsPlaying || EnemyOf(other) is not { } enemy)
        {
            return;
        }

        if (tutCount == 0)
        {
            Open(popupTutAttach_AutoBtn, enemy);
        }
        else if (IsBuffed(enemy))
        {
            isUsedTut = false;
            Open(popupTutSpell, enemy);
        }
    }

    void Open(BattleLesson lesson, Enemy enemy)
    {
        tutCount++;
        lesson.SetEnemy(enemy.Node);
        lesson.SetActive(true);
    }
}
