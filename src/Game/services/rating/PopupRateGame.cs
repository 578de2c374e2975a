/*
 * Runs the star rating popup. SelectStar redraws the stars and message and remembers the choice,
 * which RateAction later reads to decide whether to open the store. Ratings count from 0 inside
 * the class, so five stars are 4.
 */
namespace PellamGame.UI;

/// <summary>Asks for one to five stars. Five lead to the game's store page.</summary>
public sealed class PopupRateGame : Component
{
    public const int StarCount = 5;

    const string PackageId = "pellamkeep";
    const int TopRating = StarCount - 1;

    /// <summary>
    /// Indexed by the zero-based rating, so it needs one entry for each star; the two lowest
    /// ratings share a message.
    /// </summary>
    static readonly string[] msg = ["rate_msg_1", "rate_msg_1", "rate_msg_2", "rate_msg_3", "rate_msg_4"];

    public Image[] imgStar = [];

    /// <summary>The lit star, then the unlit one.</summary>
    public Sprite?[] sprStar = [];

    public Label lblAllert = null!;
    public Label langRate = null!;
    public Label langLater = null!;

    int curStar = TopRating;

    /// <param name="star">From 0, for one star.</param>
    public void SelectStar(int star)
    {
        // With a rating of 2, the images at 0, 1 and 2 are lit and those at 3 and 4 are not, which
        // shows three stars.
        for (var i = 0; i < imgStar.Length; i++)
        {
            imgStar[i].Sprite = sprStar[i <= star ? 0 : 1];
        }

        var color = star switch { TopRating => "green", TopRating - 1 => "orange", _ => "red" };
        lblAllert.Text = Translation.Format(msg[star], $"<color=\"{color}\">", "</color>");
        curStar = star;
    }

    public void RateAction()
    {
        if (curStar == TopRating && ServiceSettings.Current.storeAddress is { Length: > 0 } store)
        {
            // An address that already has a query gets the id after "&", any other after "?".
            App.OpenAddress($"{store}{(store.Contains('?') ? '&' : '?')}id={PackageId}");
        }

        this.Controller().ClosePopup();
        MainController.GetInstance().ShowAlert(
            Translation.Get("rate_thanks_title"), Translation.Get("rate_thanks_text"));
        Prefs.SetInt("isShowRating", 1);
    }

    public void LaterAction() => Prefs.SetInt("Show_later", 1);

    protected override void OnEnable()
    {
        (langRate.Key, langLater.Key) = ("rates", "later");
        SelectStar(curStar);
    }
}
