/*
 * Builds the root of the world strip and puts both MapListUI and MapController on it. The layouts
 * called here fill the fields of these two: StageMapLayout the map's scroll view and stages,
 * StageBoardLayout the prize track, stage cells and tutorial hands. Both components share one
 * SnapScroll; MapListUI follows its movement, and MapController locks it during the tutorial.
 */
namespace PellamGame;

/// <summary>The campaign as the Fight tab shows it, with the ways into the stage map and the zone's list.</summary>
public static class WorldStripLayout
{
    const float Height = 1264;
    /// <summary>
    /// The pitch leaves 144 between two neighbouring cards at full size.
    /// </summary>
    const float CardWidth = 636, CardHeight = 496, CardPitch = 780;
    const float LinkWidth = 306, LinkHeight = 92;

    public static Node Build()
    {
        var root = Box(ScreenWidth, Height).Named("WorldStrip");
        var strip = root.Add<MapListUI>();
        var map = root.Add<MapController>();
        var pictures = MapWidgets.ZonePictures();
        var stageMap = StageMapLayout.Build(map, pictures);
        var zoneList = ZoneListLayout.Build();

        // Must come before Cards, which reads mapCell. The cards stay in zone order, since
        // MapListUI turns a scroll index into a zone by adding 1.
        strip.mapCell = [.. MapWidgets.Zones.Select(zone => ZoneCard(zone, pictures))];
        map.worldScroll = strip._worldScroll = Cards(strip);

        return root.With(
            strip._worldScroll.Pinned(Side.Top),
            Arrow(strip._worldScroll, -1, "arrow_left").Named("Previous zone"),
            Arrow(strip._worldScroll, 1, "arrow_right").Named("Next zone"),
            Row(20,
                Buttons.WithIcon(Tone.Navy, "map", "stage_map", stageMap.OpenCentred, LinkWidth, LinkHeight),
                ChestsButton(zoneList)).Pinned(Side.Top, 0, -CardHeight - 42),
            StageBoardLayout.Build(strip, map).Pinned(Side.Bottom),
            stageMap,
            zoneList);
    }

    static SnapScroll Cards(MapListUI strip)
    {
        var scroll = Carousel(ScreenWidth, CardHeight + 40, CardPitch, strip.mapCell.Select(card => card.Node)).Named("Zones");
        scroll.MovementStarted = strip.OnScollStartMovement;
        scroll.ItemChanged = strip.OnScollItemChange;
        // Only this handler changes the current zone and reloads the board; the other two just
        // keep the card sizes in step with the scroll.
        scroll.Snapped = strip.OnScollSnappedToItem;
        return scroll;
    }

    /// <summary>
    /// The sign of cards gives both the direction of the step and the side: -1 puts the arrow at
    /// -292, 1 at 292.
    /// </summary>
    static Button Arrow(SnapScroll scroll, int cards, string icon) => Buttons.Square(Tone.Navy, icon, () => scroll.Step(cards), 88)
        .Pinned(Side.Top, cards * (CardWidth / 2 - 26), -CardHeight / 2 + 14);

    static Button ChestsButton(LevelMapController zoneList)
    {
        return Buttons.WithIcon(Tone.Navy, "star", "star_chests", Open, LinkWidth, LinkHeight);

        void Open()
        {
            zoneList.OpenCentred();
            // Asked for at the click, not while building, so the list opens on the zone shown at
            // that moment.
            zoneList.OnSelectZone(MapListUI.ShownZone);
        }
    }

    static HomeMapZoneUI ZoneCard(int zone, SpriteDataByString pictures)
    {
        var card = Box(CardWidth, CardHeight).Named($"Zone {zone}").Add(new HomeMapZoneUI { zoneID = zone, mapSprite = pictures });
        card.lockObj = Widgets.Lock(150);
        // Shares its corner with the trophies. ShowProgress shows this one in the player's zone
        // and those only in earlier zones, so they do not meet.
        card.fireObj = Icon("fight", 88).Node.Pulsing().Pinned(Side.BottomRight, -30, 26);
        // ShowProgress switches these on by index, so their order decides which trophy comes
        // first: 10 stars show bronze alone.
        card.winObj = Row(0, Icon("trophy_bronze", 76), Icon("trophy_silver", 76), Icon("trophy_gold", 76))
            .On(Surface.Inset, new Insets(14, 8)).Pinned(Side.BottomRight, -30, 28);
        var stars = Box(230, 88, Widgets.Counter("star", out card.lblTotalStar, 230)).Named("Stars");
        return card.With(
            MapWidgets.FramedPicture(CardWidth, CardHeight, out card.imgMap),
            card.lockObj,
            Widgets.Ribbon(null, out card.lblName, 720).Scaled(0.72f).Pinned(Side.Top, 0, 24),
            Buttons.Of(stars, () => GamePopupController.instance?.ShowPopupStarBonus()).Pinned(Side.BottomLeft, 44, 20),
            card.fireObj,
            card.winObj);
    }
}
