/*
 * Builds the hero choice on two canvases: an empty wall with hidden posts among the scenery, and
 * the selection overlay with the Play button on the tutorial layer. Card, hand and post are tied
 * by their index. Clicking hand i marks card i, reveals post i and passes i to
 * TutEquipHero.SelectHero, which moves on to the next hand or ends the choice.
 */
using static PellamGame.TutorialParts;

namespace PellamGame;

/// <summary>The first thing a new player does: three heroes on cards, each of whom takes a place on the empty wall.</summary>
public static class HeroSelectionLayout
{
    const float CardWidth = 320, CardHeight = 440, CardPitch = 344, CardY = 20;
    const float PortraitY = 62;
    const float WallTop = -403, WallY = -560;
    const float EntrySeconds = 0.7f, EntryStagger = 0.25f;

    /// <summary>Each hero with the column of the wall in which the battle will place it.</summary>
    static readonly (int Id, int Column)[] Heroes = [(1, -1), (2, -2), (3, 1)];

    public static Node Build(StartGamePlayControl battle, Node spellBar)
    {
        var overlay = Overlay().Named("Selection").CatchingClicks().Add(new TutEquipHero
        {
            startGamePlay = battle,
            spellObj = spellBar,
            tutCicle = Circle().Scaled(1.3f),
        });
        // The column number is multiplied by the column width, so hero 2 in column -2 stands two
        // widths from the middle. The posts must exist before the hands, whose click handlers hold
        // on to them.
        Node[] posts = [.. Heroes.Select(hero => Post(hero.Id).At(hero.Column * SkillPanelLayout.ColumnWidth, WallY))];
        overlay.heroCellObj = [.. Heroes.Select((hero, index) => Card(hero.Id, index))];
        overlay.handSelectHero = [.. Heroes.Select((_, index) => Pick(overlay, index, posts[index]))];
        overlay.With([
            overlay.bgImage = Cover().Faded(0.5f),
            .. overlay.heroCellObj,
            overlay.tutBlackCover = RoundCover(overlay.tutCicle).Faded(0.5f),
            overlay.chatBox = ChatBox(560, out overlay.chatPos, out overlay.lblChat),
            overlay.chatPos,
            overlay.tutCicle,
            .. overlay.handSelectHero,
        ]);

        overlay.btnPlay = Box(0, 0,
            Fx.TurningRays(Fx.Gold, 9),
            Buttons.WithIcon(Tone.Green, "fight", "tutorial_start", overlay.PlayAction, 560, 180).Named("Play").Node.Pulsing());
        overlay.handPlay = Hand().At(170, -40);
        // WallTop is measured from the middle of the screen, so adding half the screen height
        // gives the wall's height above the bottom edge.
        var wall = Plate("castle/wall_2", ScreenWidth, WallTop + ScreenHeight / 2).Pinned(Side.Bottom);
        var scenery = Canvas.Create("Empty wall", CanvasOrder.Scene).With([wall, .. posts]);
        // Play and its hand are siblings of the overlay, not children, because TutEquipHero fades
        // the overlay to nothing just when they are needed.
        var canvas = Canvas.Create("Hero choice", CanvasOrder.Tutorial).With(overlay, overlay.btnPlay, overlay.handPlay);
        return new Node("HeroSelection").With(scenery, canvas);
    }

    /// <summary>
    /// Centred on index 1: the cards rest at x -344, 0 and 344.
    /// </summary>
    static float CardX(int index) => (index - 1) * CardPitch;

    static Node Card(int heroId, int index)
    {
        var hero = GameDataManager.GetInstance().GetMainHeroWithId(heroId)!;
        var card = Box(CardWidth, CardHeight).On(Surface.GoldCard).Named($"Hero {heroId}").At(0, CardY).Faded(0).With(
            HeroWidgets.Portrait(260, out var portrait).At(0, PortraitY),
            Texts.Line(hero.name, CardWidth - 40, 46).At(0, -108),
            Picture(null, 72).Set(badge => badge.Sprite = HeroDisplay.ClassBadge(hero)).Pinned(Side.TopLeft, -10, 12),
            Texts.Line($"tutorial_role_{heroId}", CardWidth - 40, 32).Colored(Palette.Gold).At(0, -164),
            Widgets.Claimed(150));
        portrait.Sprite = HeroDisplay.Portrait(hero);

        // Later cards get a longer state, 0.7, 0.95 and 1.2 seconds, which leaves room for their
        // wait before the flight.
        var seconds = EntrySeconds + index * EntryStagger;
        card.Add(new Animator(new AnimatorState(TutEquipHero.EntryState, seconds, (node, share) =>
        {
            // Elapsed time less the card's wait, as a share of the flight. Card 2 at share 0.5 is
            // 0.6 s in, has waited 0.5 s and so has flown 0.1 / 0.7, about 0.14. During the wait
            // the value is negative and clamps to 0, which holds the card at x 1500.
            var flown = Math.Clamp((share * seconds - index * EntryStagger) / EntrySeconds, 0, 1);
            node.At(float.Lerp(1500, CardX(index), Ease.OutBack.At(flown)), CardY).Turned((1 - flown) * -20);
        })));
        return card;
    }

    /// <summary>The hand on a card; it is as large as the card, and takes the card's click.</summary>
    static Node Pick(TutEquipHero overlay, int index, Node post) =>
        Buttons.Of(Hand().Sized(CardWidth, CardHeight + 2 * PortraitY).At(CardX(index), CardY + PortraitY), () =>
        {
            // This mark is also what TutEquipHero counts to tell how many heroes were called.
            overlay.heroCellObj[index].Find("Claimed")!.SetActive(true);
            post.SetActive(true);
            post.Scaled(0.3f).TweenScale(1, 0.35f).Eased(Ease.OutBack);
            SoundManager.GetInstance().PlaySound(SoundManager.Equip_sfx);
            overlay.SelectHero(index);
        });

    static Node Post(int heroId)
    {
        var figure = HeroFigureLayout.Build(230).At(0, -70);
        return Box(0, 0, figure, Fx.LevelUp(Fx.Gold)).Hidden().Add(new PostedHero(figure, heroId));
    }

    sealed class PostedHero(HeroOutGameUI figure, int heroId) : Component
    {
        protected override void OnStart() => figure.setHeroData(GameDataManager.GetInstance().GetMainHeroWithId(heroId)!);
    }
}
