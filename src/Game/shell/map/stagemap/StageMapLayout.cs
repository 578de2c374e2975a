/*
 * Builds the scrolling stage map and the panel that shows one zone at a time. Build makes the
 * panel first, because each zone's card keeps a reference to it, then one stretch per zone, and
 * stores the stage nodes and the scroll view in the MapController. Road lays nodes and path for
 * both the stretches and the panel, given different places. A stretch keeps its zone, while the
 * panel's nodes are moved to another zone by UpgradeMapDataWithZone.
 */
namespace PellamGame;

/// <summary>The stage map, a road that climbs through all ten zones, and the panel of a single zone.</summary>
public static class StageMapLayout
{
    const float NodeSize = 136;
    /// <summary>
    /// Stage 1 lies at -590 and each further stage 152 higher, which puts stage 10 at 778.
    /// </summary>
    const float FirstNodeY = -590, NodeRise = 152;

    /// <summary>
    /// Sideways place of each node from the bottom up. The number of entries sets how many stages a
    /// stretch gets.
    /// </summary>
    static readonly float[] Bends = [-210, 40, 250, 20, -230, -20, 230, 0, -240, 20];

    /// <summary>
    /// In stage order: 1 to 4 run right along the top, 5 to 7 run back left, and 8 to 10 run right
    /// again, so the path winds without crossing itself.
    /// </summary>
    static readonly Vector2[] PanelPlaces =
    [
        new(-320, 210), new(-107, 210), new(107, 210), new(320, 210), new(215, 0),
        new(0, 0), new(-215, 0), new(-270, -210), new(0, -210), new(270, -210),
    ];

    /// <summary>Fills the map's part of <paramref name="map"/>.</summary>
    public static StageMapPopup Build(MapController map, SpriteDataByString pictures)
    {
        var panel = ZonePanel(pictures);
        var zones = MapWidgets.Zones.Select(zone => Zone(zone, panel, pictures)).ToList();
        // The parent of a stage node holds just the stages, in order. MapController picks its
        // scroll target there by index, so nothing else may be added to that node.
        map.listStageMap = [.. zones.Select(zone => zone.listMapLevel[0].Node.Parent!)];
        // The column starts at the top, so the zones are reversed to put zone 1 at the bottom.
        // listStageMap stays in zone order, since it is looked up by zone number.
        map.scrollRect = Scroll(ScreenWidth, ScreenHeight - 180, Column(0, zones.Select(zone => zone.Node).Reverse()));
        return Popup.FullScreen<StageMapPopup>("stage_map", _ => map.scrollRect).With(panel);
    }

    static MapZoneUI Zone(int zone, MapZoneUI panel, SpriteDataByString pictures)
    {
        var stretch = Plate($"zones/field_{zone}", ScreenWidth, ScreenHeight).Named($"Map zone {zone}").Node.Add<MapZoneUI>();
        Vector2[] places = [.. Bends.Select((x, i) => new Vector2(x, FirstNodeY + i * NodeRise))];

        // The card's band lies over the seam between two zones' grounds.
        var band = Plate("ui/screen", ScreenWidth, 250).Pinned(Side.Bottom).With(
            Plate("ui/fill_gold", ScreenWidth + 80, 20).Pinned(Side.Top, 0, 10),
            Plate("ui/fill_gold", ScreenWidth + 80, 20).Pinned(Side.Bottom),
            ZoneCard(zone, panel, pictures));
        return stretch.With(Road(stretch, zone, places), band);
    }

    static MapSelectorCell ZoneCard(int zone, MapZoneUI panel, SpriteDataByString pictures)
    {
        var face = Box(940, 204).On(Surface.Card).Named($"Zone card {zone}");
        var card = face.Add(new MapSelectorCell { zoneID = zone, mapZoneUI = panel, mapSprite = pictures });
        card._imgBG = face.Require<Image>();
        card.btnSelect = Buttons.Of(face, card.OpenPanel);
        card.lockObj = Widgets.Lock(90);
        return card.With(
            MapWidgets.FramedPicture(260, 176, out card.imgMap).With(card.lockObj).Pinned(Side.Left, 14, 3),
            card.lblName = Texts.Heading(null, 600).At(140, 48),
            Widgets.Counter("flag", out card.lblStage).At(0, -34),
            Widgets.Counter("star", out card.lblTotalStar).At(300, -34));
    }

    static MapZoneUI ZonePanel(SpriteDataByString pictures) => Popup.Custom<MapZoneUI>(panel =>
    {
        var picture = MapWidgets.FramedPicture(Popup.InnerWidth, 440, out var image);
        // Zone 1 is only a starting value; a card's OpenPanel sets the real zone.
        var road = Box(Popup.InnerWidth, 690, Road(panel, 1, PanelPlaces)).On(Surface.Inset);
        var window = Popup.Window(null, out var title, Column(20, picture, road), panel.Closer());
        (panel.imgMap, panel.lblMapName, panel.mapSprite) = (image, title, pictures);
        return window;
    }).Named("ZonePanel");

    static Node Road(MapZoneUI owner, int zone, Vector2[] places)
    {
        var lines = new Node("Path");
        owner.listMapLevel = [.. places.Select((place, i) => StageNode(zone, i + 1).At(place.X, place.Y))];
        // A stretch belongs to the node it leads to, so the first node gets none and its levelLine
        // stays null.
        for (var i = 1; i < places.Length; i++)
        {
            owner.listMapLevel[i].levelLine = Segment(places[i - 1], places[i]).Under(lines);
        }
        // The path comes before the stages so that the nodes cover the ends of its stretches.
        return Box(0, 0, lines, new Node("Stages").With(owner.listMapLevel.Select(level => level.Node)));
    }

    static MapLineUI Segment(Vector2 from, Vector2 to)
    {
        const float Thickness = 30;
        // From stage 1 at (-210, -590) to stage 2 at (40, -438) the middle is (-85, -514) and the
        // length about 293.
        var (length, middle) = (Vector2.Distance(from, to), (from + to) / 2);
        var passed = Plate("map/path_passed", length, Thickness);
        // The passed plate is a child and so takes over place and turn. MapLineUI switches off
        // only the plain image, not its node, or the passed plate would vanish with it.
        var line = Plate("map/path", length, Thickness).At(middle.X, middle.Y).Turned((to - from).Angle()).With(passed);
        return line.Node.Add(new MapLineUI(line, passed));
    }

    static MapLevel StageNode(int zone, int stage)
    {
        // The base keeps the path from showing through a blinking face.
        var node = Picture("map/node_off", NodeSize).Named($"Node {stage}").Node.Add(new MapLevel
        {
            _zone = zone,
            _level = stage,
            _spriteMapOn = Art("map/node_on"),
            _spriteMapOff = Art("map/node_off"),
            _spriteMapNormal = Art("icons/fight"),
            _spriteMapMiniBoss = Art("icons/mini_boss"),
            _spriteMapBoss = Art("icons/boss"),
        });
        node._imgBG = Picture(null, NodeSize);
        node._imgIcon = Icon("fight", 80).At(0, 6);
        node._button = Buttons.Of(node, node.OnClick).Set(button => button.Face = node._imgIcon);
        return node.With(
            node._imgBG,
            node._imgIcon,
            MapWidgets.Stars(50, out node._imgStars).At(0, 76),
            Box(128, 50, node._txtLevel = Texts.Value(112, 32)).On(Surface.Pill).At(0, -66));
    }
}

/// <summary>The popup that holds the stage map.</summary>
public sealed class StageMapPopup : Component;
