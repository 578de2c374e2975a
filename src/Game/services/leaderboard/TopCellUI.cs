/*
 * Shows one ranked player in a reusable row, and replaces the picture download whenever the row is
 * filled again.
 */
namespace PellamGame.UI;

/// <summary>One player's row on a board.</summary>
public sealed class TopCellUI : Component
{
    public Label lblRank = null!;
    public Label lblUserName = null!;
    public Label lblRankValue = null!;
    public Label lblCountry = null!;
    public Image imgAvatar = null!;
    public Sprite? avatarDefault;

    string? shownPlayer;
    Routine? download;

    public void SetTopUserData(TopUserModel topUserModel)
    {
        lblRank.Text = $"{topUserModel.rank}";
        lblUserName.Text = topUserModel.userName ?? "";
        lblRankValue.Text = MPHelper.FormatGameMoney(topUserModel.point);
        lblCountry.Text = topUserModel.location ?? "";
        var player = topUserModel.fbToken ?? "";
        // A refresh with the same player keeps the picture already shown; another player gets the
        // default until theirs loads.
        if (player != shownPlayer)
        {
            (shownPlayer, imgAvatar.Sprite) = (player, avatarDefault);
        }

        // An earlier download left running could put the previous player's picture here.
        download?.Stop();
        download = StartRoutine(ProfilePictures.Load(player, imgAvatar));
    }
}
