/*
 * Builds the line-up part of the castle tab: five main slots, the leader between four ally slots,
 * two pickers, and the bench of owned heroes. Building a slot also stores its view in
 * CastleSlotUI, which later fills it, so the slot numbers given here must agree with the arrays of
 * that class. A tap on the leader or on an ally slot records the slot and opens a picker, whose
 * button hands the hero back to CastleSlotUI. The bench instead toggles a hero on a tap, or starts
 * a drag that ends with the release event of MoveHeroUI.
 */
using PellamGame.Character;

namespace PellamGame;

// The slots, the pickers that they open, and the bench of owned heroes under them.
public static partial class CastleTabLayout
{
    /// <summary>
    /// Five slots and four gaps take 5 × 198 + 4 × 12 = 1038, which just fits the tab's width of
    /// 1040.
    /// </summary>
    const float SlotWidth = 198, SlotHeight = 240, SlotGap = 12;
    const float BenchTabWidth = 120;

    static Node MainSlots(CastleSlotUI slots, Action onTap)
    {
        return Row(SlotGap,
            slots.mainHero1 = Main(1), slots.mainHero2 = Main(2), slots.mainHero3 = Main(3),
            slots.mainHero4 = Main(4), slots.mainHero5 = Main(5));

        // The place only goes into the name; slotID stays 0, because CastleSlotUI fills these five
        // views by their order in MainViews.
        HeroInCastleUI Main(int place) => Slot(slots, 0, Surface.Card, onTap).Named($"WallSlot{place}");
    }

    /// <summary>As on the wall, the allies stand to either side; between them is the selected main hero.</summary>
    static Node AllySlots(CastleController castle, Node popups)
    {
        var slots = castle.castleSlotUI;
        var heroPicker = HeroPicker(castle).Under(popups);
        var allyPicker = AllyPicker(slots, out var allyList).Under(popups);
        (slots.heroSelectObjs, castle.lblLevelUnlock) = (new Node[5], new Label[4]);
        // The leader has highlight 0 and ally slot n has highlight n, as SelectHeroInLineUp
        // compares index and slot. Both arrays must exist before this line and Ally write into
        // them.
        slots.mainHero = Slot(slots, 0, Surface.GoldCard, PickHero).Named("Leader")
            .With(slots.heroSelectObjs[0] = Widgets.Selection(), Icon("crown", 64).Pinned(Side.TopRight, 8, 12));
        // On the screen the order is 3, 1, leader, 2, 4, but AllyViews holds slots 1 to 4 in
        // number order.
        return Row(SlotGap,
            slots.leftHero2 = Ally(3), slots.leftHero1 = Ally(1), slots.mainHero, slots.rightHero1 = Ally(2), slots.rightHero2 = Ally(4));

        void PickHero()
        {
            slots.SelectHeroInLineUp(0);
            HeroDisplay.Open(heroPicker);
        }

        HeroInCastleUI Ally(int slot)
        {
            var view = Slot(slots, slot, Surface.GreenCard, null).Named($"CastleAlly{slot}");
            view.Node.Require<Button>().AddListener(() =>
            {
                // The slot must be recorded before the picker is used: EquipAlliesHero places the
                // ally by selectSlot, so slot 3 leads to AllyViews[2], which is leftHero2.
                slots.SelectHeroInLineUp(slot);
                allyList.SellectAllies(view.curHero);
                HeroDisplay.Open(allyPicker);
            });
            view.iconPlus.With(Texts.Line("slot_ally", SlotWidth - 20, Texts.SmallSize).At(0, -70));
            view.lockObj.With(castle.lblLevelUnlock[slot - 1] = Texts.Value(160, 34).At(0, -70));
            return view.With(slots.heroSelectObjs[slot] = Widgets.Selection());
        }
    }

    static HeroInCastleUI Slot(CastleSlotUI slots, int slotID, Surface surface, Action? onTap)
    {
        var view = Box(SlotWidth, SlotHeight).On(surface).Add(new HeroInCastleUI { slotID = slotID, castleSlotUI = slots });
        Buttons.Of(view, onTap);
        // SetHeroData leaves one of heroInfoObj, iconPlus and lockObj visible. The drop mark
        // starts hidden, and its area also decides in EndSelectHero whether a drop hits this slot.
        return view.With(
            view.iconPlus = Icon("plus", 76),
            view.heroInfoObj = Overlay(
                view._heroUI = HeroFigureLayout.Build(150).At(0, -52),
                Widgets.Stars(HeroWidgets.MostStars, 26, out view.heroStar).Pinned(Side.Bottom, 0, 46),
                view.lblHeroName = Texts.Value(SlotWidth - 16, Texts.SmallSize).Pinned(Side.Bottom, 0, 10),
                view.lvlLevel = Texts.Value(110, Texts.SmallSize).Colored(Palette.Gold).Aligned(Side.Left).Pinned(Side.TopLeft, 14, -6)),
            view.lockObj = Widgets.Lock(),
            view.iconChoose = Shade().Named("DropMark").With(Icon("arrow_up", 84).Turned(180).Node.Bobbing()).Hidden());
    }

    static Node HeroPicker(CastleController castle) => Popup.Create<SlotPicker>("choose_leader", picker =>
    {
        var panel = castle.heroUISelect = HeroPanelLayout.Summary();
        // Combined delegates run in order, so the picker's closer comes before EquipMainHero,
        // which needs a hero in the panel.
        return Column(18,
            panel,
            HeroListLayout.MainHeroes(Popup.InnerWidth, 540, null, panel),
            Buttons.Confirm("Use", picker.Closer() + (() => castle.castleSlotUI.EquipMainHero(panel))).Named("UseLeader"));
    }).Node;

    static Node AllyPicker(CastleSlotUI slots, out ListAlliesUI list)
    {
        var popup = Popup.Create<SlotPicker>("sellect_allies", picker =>
        {
            var panel = AllyPanelLayout.Summary(shown =>
            {
                // The ally's equip flag decides: one already in the team leaves its slot,
                // whichever that is, and another goes into the recorded slot.
                slots.EquipAlliesHero(shown);
                picker.Controller().ClosePopup();
            });
            return Column(18, HeroListLayout.Allies(Popup.InnerWidth, HeroListLayout.StripHeight, null, panel, sideways: true), panel);
        });
        // includeInactive lets the search find the list while the popup is still hidden.
        list = popup.Node.GetInChildren<ListAlliesUI>(includeInactive: true)!;
        return popup.Node;
    }

    /// <summary>A tap on a cell fields or withdraws its hero; a pull upwards carries it to a slot.</summary>
    static Node Bench(CastleSlotUI slots, MoveHeroUI dragged)
    {
        const float ListWidth = Width - BenchTabWidth - 8, Height = HeroListLayout.StripHeight;
        // Added after the toggle, so that the power is counted from the changed line-up.
        Action<HeroCellTabCastleUI> recount = _ => slots.ReloadCP();
        var heroes = slots.lisHeroUI = HeroListLayout.MainHeroes(ListWidth, Height, slots.LineUpMainHero + recount, sideways: true);
        var allies = HeroListLayout.Allies(ListWidth, Height, slots.LineUpAllies + recount, sideways: true).Hidden();
        // OnSelectHero arms the drag and marks the slots, then PickUp shows the portrait under the
        // pointer.
        var pickUp = (Action<CharacterModel>)slots.OnSelectHero + dragged.PickUp;
        // The source goes on the node that holds the cells, because it compares that node's width
        // with the scroll view's.
        heroes.listHero.Add(new HeroDragSource(pickUp));
        allies.listAllies.Add(new HeroDragSource(pickUp));

        var tabs = Column(8);
        var group = tabs.Node.Add<ToggleGroup>();
        return Row(8, tabs.With(Tab("BenchHeroes", "heroes", heroes), Tab("BenchAllies", "allies", allies)), heroes, allies).Named("Bench");

        Toggle Tab(string name, string icon, Node list)
        {
            // Two tabs of Height / 2 - 4 and the gap of 8 between them add up to the list's
            // height.
            var tab = Toggles.Tab(null, BenchTabWidth, icon, Height / 2 - 4).Named(name);
            tab.Group = group;
            tab.SetSilently(list.ActiveSelf);
            tab.AddListener(list.SetActive);
            return tab;
        }
    }

    static MoveHeroUI DraggedHero(CastleController castle)
    {
        // Stays hidden until PickUp; on release its own update hides it again and raises the end
        // event.
        var dragged = HeroWidgets.Portrait(150, out var portrait).Named("DraggedHero").Hidden().Node.Add<MoveHeroUI>();
        dragged.imgHero = portrait;
        dragged.endMoveHeroDelegate += castle.EndMoveHero;
        return dragged;
    }

    /// <summary>Marks the root of a picker; its list and its panel hold the behaviour.</summary>
    sealed class SlotPicker : Component;
}
