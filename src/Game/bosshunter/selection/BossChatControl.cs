namespace PellamGame.UI;

/// <summary>The taunts that the boss and the hero trade, by how the chosen star compares with the unbeaten one.</summary>
public sealed class BossChatControl : Component
{
    const float GrowSeconds = 0.2f, ShrinkSeconds = 0.1f;

    /// <summary>After this many losses at a star the hero has no boasts left.</summary>
    const int HumblingLosses = 2;

    static readonly Lines BossStrong = new("taunt_boss_strong", 5), BossNormal = new("taunt_boss_normal", 5);
    static readonly Lines BossWeak = new("taunt_boss_weak", 3), HeroStrong = new("taunt_hero_strong", 2);
    static readonly Lines HeroNormal = new("taunt_hero_normal", 3), HeroWeak = new("taunt_hero_weak", 3);

    /// <summary>Both start hidden.</summary>
    public Node bossBubble = null!, heroBubble = null!;

    public Label lblBoss = null!, lblHero = null!;

    BossHunterModel curBoss = null!;
    Routine? chatLoop;

    bool IsWithinReach => curBoss.unlock && curBoss.curLevel <= curBoss.Progress.star;

    bool IsBeaten => curBoss.curLevel < curBoss.Progress.star;

    Lines BossLines => !IsWithinReach ? BossStrong : IsBeaten ? BossWeak : BossNormal;

    Lines HeroLines => !IsWithinReach || curBoss.Tally.lose >= HumblingLosses ? HeroWeak : IsBeaten ? HeroStrong : HeroNormal;

    public void ShowChatWithBoss(BossHunterModel boss)
    {
        curBoss = boss;
        Shrink(bossBubble);
        Shrink(heroBubble);
        chatLoop?.Stop();
        chatLoop = StartRoutine(Chat());
    }

    static void Say(Node bubble, Label label, Lines lines)
    {
        label.Key = $"{lines.Key}_{Rng.Range(0, lines.Count) + 1}";
        bubble.LocalScale = Vector2.UnitX;
        bubble.SetActive(true);
        bubble.TweenScaleY(1, GrowSeconds);
    }

    static void Shrink(Node bubble)
    {
        bubble.KillTweens();
        bubble.TweenScaleY(0, ShrinkSeconds).Then(() => bubble.SetActive(false));
    }

    IEnumerator Chat()
    {
        while (true)
        {
            yield return Wait.Seconds(5);
            Say(bossBubble, lblBoss, BossLines);
            yield return Wait.Seconds(3);
            Say(heroBubble, lblHero, HeroLines);
            yield return Wait.Seconds(10);
            Shrink(bossBubble);
            yield return Wait.Seconds(1);
            Shrink(heroBubble);
            yield return Wait.Seconds(5);
        }
    }

    /// <summary>A set of texts whose keys end in 1 to <paramref name="Count"/>.</summary>
    sealed record Lines(string Key, int Count);
}
