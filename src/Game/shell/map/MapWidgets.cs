namespace PellamGame;

/// <summary>The pieces that the campaign's layouts share.</summary>
public static class MapWidgets
{
    public static IEnumerable<int> Zones => Enumerable.Range(1, GameConstant.maxZoneID);

    public static IEnumerable<int> Stages => Enumerable.Range(1, GameConstant.StagesPerZone);

    /// <summary>The zones' pictures by the keys of their names.</summary>
    public static SpriteDataByString ZonePictures() =>
        new(Zones.Select(zone => new SpriteSettingByString(Campaign.ZoneKey(zone), Art($"zones/picture_{zone}"))));

    /// <summary>A gilded frame around an empty zone picture. The picture fills it, and what is left over is cropped.</summary>
    public static Node FramedPicture(float width, float height, out Image picture)
    {
        const float Border = 10;
        const float PictureAspect = 900f / 640;
        var side = Math.Max(width, height * PictureAspect);
        var window = Box(width - 2 * Border, height - 2 * Border, picture = Picture(null, side));
        window.ClipsChildren = true;
        return Box(width, height, window, Plate("map/frame", width, height));
    }

    public static Node Stars(float size, out Image[] stars)
    {
        stars = [.. Enumerable.Range(0, Campaign.MostStars).Select(_ => Icon("star_empty", size))];
        return Row(-size * 0.06f, stars.Select(star => star.Node));
    }

    /// <summary>Lights the first <paramref name="lit"/> stars of a row made by <see cref="Stars"/>.</summary>
    public static void Light(this Image[] stars, int lit)
    {
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Sprite = Art(i < lit ? "icons/star" : "icons/star_empty");
        }
    }

    /// <summary>Opens a popup that is kept under some part of a screen, wherever on the screen that part is.</summary>
    public static void OpenCentred(this Component content)
    {
        var popup = content.Controller();
        popup.Node.Position = Vector2.Zero;
        popup.ShowPopup();
    }

    /// <summary>Scales a zone's card; a scale out of the cards' range is ignored.</summary>
    public static void ScaleCard(this Node card, float scale)
    {
        if (scale is > MapListUI.SmallestCard and <= 1)
        {
            card.SetScale(scale);
        }
    }
}
