namespace PellamGame;

/// <summary>The campaign as the Fight tab shows it, with the ways into the stage map and the zone's list.</summary>
public static class WorldStripLayout
{
    const float Height = 1270;

    const float CardWidth = 660, CardHeight = 500, CardPitch = 780;
    const float TickPitch = 96;
    const int CellsPerRow = 5;

    static readonly Vector2 CellSize = new(190, 180);

    public static Node Build()
    {
        var root = Box(ScreenWidth, Height).Named("WorldStrip");
        var strip = root.Add<MapListUI>();
        var map = root.Add<MapController>();
        var pictures = MapWidgets.ZonePictures();
        var stageMap = StageMapLayout.Build(map, pictures);
        var zoneList = ZoneListLayout.Build();

        strip.mapCell = [.. MapWidgets.Zones.Select(zone => ZoneCard(zone, pictures))];
        strip.stageCell = [.. MapWidgets.Stages.Select(StageCell)];
        strip.stagePrizeUI = PrizeTrack();
        map.worldScroll = strip._worldScroll = Cards(strip);

        return root.With(
            strip._worldScroll.Pinned(Side.Top),
            Row(10,
                Arrow(strip._worldScroll, -1, "arrow_left").Named("Previous zone"),
                Buttons.WithIcon(Tone.Navy, "map", "stage_map", stageMap.OpenCentred, 230, 96),
                ChestsButton(zoneList),
                Arrow(strip._worldScroll, 1, "arrow_right").Named("Next zone")).Pinned(Side.Top, 0, -536),
            strip.stagePrizeUI.Pinned(Side.Top, 0, -654),
            StageGrid(strip, map).Pinned(Side.Bottom),
            stageMap,
            zoneList);
    }

    static SnapScroll Cards(MapListUI strip)
    {
        var scroll = Carousel(ScreenWidth, CardHeight + 40, CardPitch, strip.mapCell.Select(card => card.Node)).Named("Zones");
        scroll.MovementStarted = strip.OnScollStartMovement;
        scroll.ItemChanged = strip.OnScollItemChange;
        scroll.Snapped = strip.OnScollSnappedToItem;
        return scroll;
    }

    static Button Arrow(SnapScroll scroll, int cards, string icon) => Buttons.Square(Tone.Blue, icon, () => scroll.Step(cards), 96);

    static Button ChestsButton(LevelMapController zoneList)
    {
        return Buttons.WithIcon(Tone.Navy, "star", "star_chests", Open, 230, 96);

        void Open()
        {
            zoneList.OpenCentred();
            zoneList.OnSelectZone(MapListUI.ShownZone);
        }
    }

    static HomeMapZoneUI ZoneCard(int zone, SpriteDataByString pictures)
    {
        var card = Box(CardWidth, CardHeight).Named($"Zone {zone}").Add(new HomeMapZoneUI { zoneID = zone, mapSprite = pictures });
        card.lockObj = Widgets.Lock(150);
        card.fireObj = Icon("fight", 104).Node.Pulsing().Pinned(Side.BottomRight, -30, 26);
        card.winObj = Row(0, Icon("trophy_bronze", 76), Icon("trophy_silver", 76), Icon("trophy_gold", 76))
            .On(Surface.Inset, new Insets(14, 8)).Pinned(Side.BottomRight, -30, 28);
        return card.With(
            MapWidgets.FramedPicture(CardWidth, CardHeight, out card.imgMap),
            card.lockObj,
            Widgets.Ribbon(null, out card.lblName, 720).Scaled(0.78f).Pinned(Side.Top, 0, 24),
            Widgets.Counter("star", out card.lblTotalStar, 230).Named("Stars").Pinned(Side.BottomLeft, 44, 32),
            card.fireObj,
            card.winObj);
    }

    static StagePrizeUI PrizeTrack()
    {
        const float BarWidth = TickPitch * GameConstant.StagesPerZone;
        const float BarLeft = -500;
        var track = Box(ScreenWidth - 22, 196).On(Surface.Inset).Named("PrizeTrack").Add<StagePrizeUI>();
        track.stagePrizeAssetData = StagePrizeAssetData.Load();
        track.imgZoneProgress = Widgets.Bar(Tone.Gold, BarWidth + 12, 34).At(BarLeft + BarWidth / 2, -32);
        track.listStageTick = Box(0, 0, MapWidgets.Stages.Select(
            stage => Picture("ui/knob", 30).At(BarLeft + stage * TickPitch, -32).Node));
        track.listStagePrizeCell = [PrizeCell()];
        return track.With(track.imgZoneProgress, track.listStageTick, track.listStagePrizeCell[0]);
    }

    static StagePrizeCellUI PrizeCell()
    {
        var cell = Box(TickPitch, 200).Named("Prize").Hidden().Add<StagePrizeCellUI>();
        return cell.With(
            cell.itemBonus = RewardCellLayout.Build(TickPitch + 2).At(0, 38),
            cell.vipOnlyObj = Icon("vip", 52).At(-30, 82),
            cell.lblLevel = Texts.Note(null, TickPitch).At(0, -68));
    }

    /// <summary>Each cell lies in a socket with a padlock, which shows while the cell is hidden.</summary>
    static Node StageGrid(MapListUI strip, MapController map)
    {
        var sockets = strip.stageCell.Select(
            cell => Box(CellSize.X, CellSize.Y, Icon("lock", 64).Faded(0.35f), cell).On(Surface.Inset)).ToList();
        var grid = Grid(CellsPerRow, CellSize, 14, sockets).On(Surface.Card, new Insets(26, 18, 26, 24));

        // A player's stage of 0 stands for the first stage, too.
        map.listHandTutorial = [.. Enumerable.Range(0, MapController.LastTutorialStage + 1).Select(stage => Hand(Math.Max(stage, 1)))];
        return grid.With(map.listHandTutorial);
    }

    static Node Hand(int stage) => Icon("hand", 150).Named("MapHand").Hidden()
        .Pinned(Side.Top, (stage - 3) * (CellSize.X + 14) + 30, -CellSize.Y + 20);

    static StageCellUI StageCell(int stage)
    {
        var face = Plate("map/stage_cell", CellSize.X, CellSize.Y).Named($"Stage {stage}");
        var cell = face.Node.Add(new StageCellUI
        {
            stageID = stage,
            imgBg = face,
            normalColor = Color.Hex("#8C93B0"),
            selectColor = Color.Hex("#FFCB45"),
            _3starColor = Color.Hex("#46B6E8"),
        });
        cell._button = Buttons.Of(face, cell.PlayAction);
        cell.btnPlay = Buttons.Text(Tone.Green, "stage_play", cell.PlayAction, 168, 80).Named("Current stage").At(0, -52);
        cell.btnReplay = Buttons.Of(Icon("replay", 56), cell.PlayAction).Named("Replay stage").At(0, -42);
        cell.btnPlay.Node.Pulsing();
        return cell.With(
            cell.lblStage = Texts.Value(150, 44).At(0, 56),
            MapWidgets.Stars(46, out cell._stars).At(0, 11),
            cell.bonusRecipeUI = Picture("recipes/0", 46).Pinned(Side.TopRight, 12, 14),
            cell.lockObj = Icon("lock", 54).At(0, -42),
            cell.btnPlay,
            cell.btnReplay);
    }
}
