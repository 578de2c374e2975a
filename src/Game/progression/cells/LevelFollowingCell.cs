namespace PellamGame;

/// <summary>A list cell that notices within a few frames when its hero has gained a level.</summary>
public abstract class LevelFollowingCell : Component
{
    const int FramesPerCheck = 10;

    public CharacterModel? curHero;

    protected int curLevel = -1;

    int frames;

    protected abstract void ShowNewLevel(CharacterModel hero);

    protected override void OnUpdate()
    {
        frames = (frames + 1) % FramesPerCheck;
        if (frames == 0 && curHero != null && curHero.level != curLevel)
        {
            curLevel = curHero.level;
            ShowNewLevel(curHero);
        }
    }
}
