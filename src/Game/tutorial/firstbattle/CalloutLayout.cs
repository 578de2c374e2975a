/*
 * Builds two overlays for the first battle, one about using a hero's skill and one about dragging
 * a spell. Skill and Spell each create a controller's layer, store in its fields the nodes and
 * labels made here, and give it an Animator with named states. Pop makes those states, and
 * Dragging makes the hand that acts out the gesture. Press handlers and state events use the
 * controller's fields, so these must be filled before a state plays or a button is pressed.
 */
using static PellamGame.TutorialParts;

namespace PellamGame;

/// <summary>The first battle's two animated callouts, with their clips.</summary>
public static class CalloutLayout
{
    const float PopSeconds = 0.35f;
    const float GestureSeconds = 2.2f;

    /// <summary>Above the lessons' Skip button, which stands on the guide's place left of the middle.</summary>
    const float SkillDialogY = 220;

    /// <summary>Below the lessons' Skip button, with the chat's Next clear of the heroes' skill buttons.</summary>
    const float SpellChatY = -470;

    public static TutorialUsedSkill Skill(CastleIngameController castle)
    {
        var callout = Layer<TutorialUsedSkill>("SkillCallout");
        // Needs at least three slots, or the indexing throws; the first slot's skill is the one
        // ringed and used below.
        var slots = castle.Slots;
        (callout.hero1Skill, callout.hero2Skill, callout.hero3Skill) = (slots[0]._skill1UI, slots[1]._skill1UI, slots[2]._skill1UI);

        // On the press the skill is used between the controller's two calls, so the order of the
        // three matters.
        var box = callout.boxTransform = SkillBox(callout.hero1Skill, out var circle, () =>
        {
            callout.OnClickSkill();
            callout.hero1Skill.UsedSkill(1);
            callout.OnFinishedClickSkill();
        });

        var heading = Row(24,
            callout.imgSkill = Picture(null, 170),
            Column(0,
                callout.lblSkillName = Texts.Heading(null, 600).Aligned(Side.Left),
                callout.lblSkillDes = Texts.Paragraph(null, 600, 110, 34).Aligned(Side.Left)));
        var dialog = Column(20, heading, AlertLayout.Message(out callout.lblSkillGuest)).On(Surface.Panel, new Insets(56, 60)).At(0, SkillDialogY);
        callout.dialogObj = Overlay(dialog);
        // The functions read the ring's position anew on each step, so the hand keeps with the
        // ring if it moves.
        callout.handTut = Box(0, 0, Dragging(() => box.Position, () => box.Position + new Vector2(0, 5)));
        callout.animator = callout.Node.Add(new Animator(Pop(TutorialUsedSkill.ShowState, dialog)));
        return callout.With(Lit(circle), callout.dialogObj, box, callout.handTut);
    }

    public static TutorialSpellStartUI Spell(SpellInGameManager bar, CastleIngameController castle)
    {
        var callout = Layer<TutorialSpellStartUI>("SpellCallout");
        (callout.spellUI, callout.spellBreakBuff) = (bar.Node, bar.listSpellUI[0]);
        var box = callout.boxTransform = Circle().Scaled(1.4f).Set(circle => circle.SetActive(true));

        var copy = callout.spellTemd = SpellBarLayout.SpellButton(bar, castle).Named("SpellCopy").Hidden();
        copy.Node.Require<Button>().Pressed = callout.SelectSpell;
        // The hand is the copy's child but is given a world position on each step, running from
        // the copy to the ring.
        copy.With(Dragging(() => copy.Node.Position, () => box.Position));

        var chat = ChatBox(SpellChatY, out var place, out var text).At(0, place.LocalPosition.Y);
        var next = Next(callout.NextAction).With(Hand().At(90, -20).Set(hand => hand.SetActive(true))).Under(chat);
        callout.animator = callout.Node.Add(new Animator(
            Pop(TutorialSpellStartUI.EnemyState, chat, () => text.Key = "tutorial_drag_1"),
            Pop(TutorialSpellStartUI.SpellState, chat, () =>
            {
                text.Key = "tutorial_drag_2";
                callout.ShowSpellUI();
            }),
            Pop(TutorialSpellStartUI.DragState, chat, () =>
            {
                text.Key = "tutorial_drag_3";
                next.SetActive(false);
                // Lays the copy over the real spell, which also moves the start of the hand's path
                // there.
                copy.Node.Position = callout.spellBreakBuff.Node.Position;
            })));
        return callout.With(Lit(box), box, chat, copy);
    }

    /// <summary>A ring on a skill's button. Like that button it acts on the press, so that a drag can follow.</summary>
    public static Node SkillBox(Node skillButton, out Node circle, Action pressed)
    {
        circle = Circle().Scaled(0.7f);
        circle.SetActive(true);
        var box = Box(0, 0, circle).Named("SkillBox").Add(new TutorialMark { find = () => skillButton });
        return Buttons.Of(box, null).Set(button => button.Pressed = pressed);
    }

    static Node Lit(Node circle) => RoundCover(circle).Set(cover => cover.SetActive(true));

    /// <summary>
    /// The node grows from 0.8 to full size while it fades in. OutBack overshoots and Lerp does not
    /// clamp, so it swells slightly past 1 before it settles. The begun action comes near the
    /// start, while the node is almost clear, so a change of words hardly shows.
    /// </summary>
    static AnimatorState Pop(string name, Node node, Action? begun = null) =>
        new(name, PopSeconds, (_, share) => node.Faded(share).SetScale(float.Lerp(0.8f, 1, Ease.OutBack.At(share))))
        {
            Events = begun == null ? [] : [(0.01f, _ => begun())],
        };

    /// <summary>A hand that rests on one world point, slides to another and fades, again and again.</summary>
    static Node Dragging(Func<Vector2> from, Func<Vector2> to)
    {
        var drag = new AnimatorState("Drag", GestureSeconds, (hand, share) =>
        {
            // Of the 2.2 seconds, the hand rests until share 0.35 (0.77 s), arrives at 0.75 (1.65
            // s) and then stays.
            hand.Position = Vector2.Lerp(from(), to(), Ease.InOutSine.At(Math.Clamp((share - 0.35f) / 0.4f, 0, 1)));
            // Full until share 0.875, then falling to 0 at the end; at 0.95 it is 0.4.
            hand.Alpha = Math.Min(1, (1 - share) * 8);
        })
        { Loops = true };
        return Hand().Set(hand => hand.SetActive(true)).Add(new Animator(drag) { PlayOnEnable = drag.Name });
    }
}
