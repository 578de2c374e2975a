using Tests.Journeys.Tutorial;

namespace Tests.Journeys.Languages;

/// <summary>The gear-upgrade lesson of a hero who wears nothing: its words for Auto Equip, and then for the piece put on.</summary>
public sealed class GearLessonTour : Tour
{
    protected override void Prepare(HeadlessRun host) => Saves.AtStage(1, 8).With(() =>
    {
        Saves.Player.Tutorial = TutorialProgress.UpgradeItem;
        Saves.GiveItems(1, 1, 10, 19);
    })(host);

    protected override void Walk(Journey game)
    {
        game.GoHome().FollowHand().WaitFor("GearLesson");
        var lesson = game.Get<TutorialEquipItems>();
        game.WaitUntil(() => lesson.btnTutAutoEquip.Node.ActiveInScene).Wait(1);
        Says(Read(game, "gear-dress-first"), "gear-dress-first", "GearLesson > Chat", "tutorial_23");
        game.FollowHand().WaitUntil(() => lesson.itemUI.Node.ActiveInScene).Wait(1);
        Says(Read(game, "gear-dressed"), "gear-dressed", "GearLesson > Chat", "tutorial_17");
    }
}
