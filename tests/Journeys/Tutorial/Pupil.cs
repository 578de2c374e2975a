namespace Tests.Journeys.Tutorial;

/// <summary>A player who clicks only what the hands point at.</summary>
static class Pupil
{
    public static PlayerDataModel Player => Saves.Player;

    public static Journey NewInstall() => Journey.Start().Arrive(SceneNames.FirstBattle, 30);

    /// <summary>Waits for a hand that rests on something that can be clicked, and clicks there.</summary>
    public static Journey FollowHand(this Journey game, string? shot = null, float patience = 15)
    {
        Vector2? before = null, now = null;
        game.WaitUntil(() =>
        {
            (before, now) = (now, Pointed(game));
            return now is { } point && before is { } earlier && Vector2.Distance(point, earlier) < 0.02f;
        }, patience, "a hand to follow");
        if (shot != null)
        {
            // The picture shows the lesson as it waits: the guide at rest, and the last click's ring and sparkles gone.
            game.AtRest().WaitUntil(() => GameTouchScreen.Instance?._spawnPool.Spawned.Any() != true, 5, "the last click's effects to fade")
                .Shot(shot, 0.1f);
        }

        return game.AssertUncovered().ClickAt(now!.Value);
    }

    public static Journey FollowHands(this Journey game, string shot, int count)
    {
        for (var hand = 1; hand <= count; hand++)
        {
            game.FollowHand($"{shot}-{hand}");
        }

        return game;
    }

    /// <summary>
    /// Presses Escape while a hand rests, staying in the game if it offers to quit, and then follows the hand. Escape
    /// must leave the lesson where it was, with every hand on a control that a click reaches and no popup beneath it
    /// that a click could close.
    /// </summary>
    public static Journey EscapeAndFollow(this Journey game, string? shot = null, bool follow = true)
    {
        game.WaitUntil(() => Pointed(game) != null, 15, "a hand to follow").Wait(1.5f);
        var counter = Player.Tutorial;
        game.Key(Key.Escape).Wait(0.8f);
        if (game.Sees("QuitPopup"))
        {
            game.Click("quit_stay").WaitUntilGone("QuitPopup");
        }

        if (shot != null)
        {
            game.Shot(shot + "-escaped", 0.1f);
        }

        Assert.Equal(counter, Player.Tutorial);
        Assert.False(game.CanClick("Close"), "A popup's close button can be clicked beneath the lesson.");
        foreach (var hand in game.FindAll(TutorialParts.HandName))
        {
            var real = hand.GetInParent<TutorialMark>()?.Real ?? PointerRouter.ListenerAt(hand.Position)?.Get<TutorialMark>()?.Real;
            Assert.True(real == null || real.GetInChildren<Control>() is { IsActiveAndEnabled: true }, $"A hand points at {real}, which is gone.");
        }

        return follow ? game.FollowHand(shot) : game;
    }

    public static Journey EscapeAndFollow(this Journey game, string shot, int count)
    {
        for (var hand = 1; hand <= count; hand++)
        {
            game.EscapeAndFollow($"{shot}-{hand}");
        }

        return game;
    }

    public static Journey PickHeroesAndPlay(this Journey game) => game.FollowHand().FollowHand().FollowHand().FollowHand();

    /// <summary>Leaves the running battle to the heroes, as the first battle has taught, and expects them to win it.</summary>
    public static Journey FightItOut(this Journey game)
    {
        var battle = GamePlayController.instance;
        if (!battle.autoSkill)
        {
            game.Click("AutoSkill");
        }

        game.WaitUntil(() => battle.gameStatus is GameStatus.Win or GameStatus.GameOver, 400, "the battle to end");
        Assert.False(game.Get<CastleIngameController>().isGameOver, $"Stage 1-{Campaign.PlayerIndex} was lost.");
        return game.WaitUntil(() => Scenes.Find<PopupWinController>()?.curPopupStatus == PopupWinStatus.showButton, 30);
    }

    static Vector2? Pointed(Journey game) => game.FindAll(TutorialParts.HandName).Select(hand => (Vector2?)hand.Position)
        .FirstOrDefault(point => PointerRouter.ListenerAt(point!.Value)?.Get<Control>() is { Interactable: true });
}
