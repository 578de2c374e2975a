/*
 * Builds the scenes that try out one component each. Every builder makes its content, wraps it in
 * Page and adds the component under test, which does its work from its own start or from a button.
 * Closing any of them leads to the home screen through DeveloperTools.GoHome.
 */
namespace PellamGame;

/// <summary>The small scenes that each try one thing.</summary>
public static class TestSceneLayout
{
    /// <summary>A scene's whole screen: a title and a close button around its content.</summary>
    public static Node Page(Node scene, string title, Action close, params Node[] content) =>
        Canvas.Create("Page", CanvasOrder.Scene).Under(scene).With(
            Wallpaper(),
            Overlay(content),
            Widgets.Ribbon(title, out _, 780).Pinned(Side.Top, 0, -24),
            Buttons.Close(close).Pinned(Side.TopRight, -24, -30));

    public static void Capture(Node scene)
    {
        // Created before the page, because the button binds its method and the arguments below
        // assign its image and label.
        var test = new TestCapture();
        Page(scene, "Screenshot test", DeveloperTools.GoHome,
            Picture("castle/keep_6", 700, 600).Node.Bobbing(60),
            test._image = Picture(null, 0).Named("Captured").Scaled(0.6f).At(0, 100).Hidden(),
            test._textTime = Texts.Value(1000).At(0, -600),
            Buttons.Confirm("Take or close", test.CaptureOrClose, 480).At(0, -760)).Add(test);
    }

    public static void CurveDemo(Node scene)
    {
        // The same nodes are the page's visible stars and the curve's control points, and the
        // curve passes through them in this order.
        Node[] points = [Mark(-400, -500), Mark(-180, 400), Mark(160, -250), Mark(400, 500)];
        Page(scene, "Curve demo", DeveloperTools.GoHome, points).Add(new DemoCurve { _rectPoints = points, lineTex = Sprite.White });

        static Node Mark(float x, float y) => Icon("star", 56).At(x, y);
    }

    public static void Weapon(Node scene)
    {
        var sword = new EquipAsset(EquipType.Sword, Art("items/9"));

        // The tested figure is gone after a frame, so a second one keeps the weapon in view.
        var kept = Figure().Named("Armed");
        // This figure is equipped directly; the other gets the sword through HeroWeaponTesting.
        kept.Equip(sword);
        // The tester goes on the figure's own node, since it looks there for the HeroWeaponManager
        // and destroys that node.
        Page(scene, "Weapon test", DeveloperTools.GoHome, kept, Figure().Named("Tested").Node.Add(new HeroWeaponTesting { _asset = sword }));

        static HeroWeaponManager Figure() =>
            new Node().At(0, -300).Add(new Rig("heroes/knight_front") { FitHeight = 700 }).Node.Add<HeroWeaponManager>();
    }

    public static void Converter(Node scene)
    {
        // Adding the converter to the page is what leads to the unpacking, which begins when it
        // starts. The note's count is taken before that, and is 0 if the packed folder does not
        // exist.
        var converter = new Example(Example.DefaultRoot);
        var note = $"Unpacking {converter.FilesIn(Example.PackedFolder).Length} files from {Example.PackedFolder} "
            + $"into {Example.UnpackedFolder}, both in\n{Example.DefaultRoot}";
        // Rich text is off so that nothing in the folder's path can be taken for a tag.
        Page(scene, "Level converter", DeveloperTools.GoHome, Texts.Paragraph(null, 940).Set(label => label.RichText = false).Saying(note))
            .Add(converter);
    }
}
