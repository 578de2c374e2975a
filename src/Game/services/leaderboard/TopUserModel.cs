namespace PellamGame.model;

/// <summary>One row of a board.</summary>
public class TopUserModel
{
    public long rank { get; set; }
    public long point { get; set; }
    public string? userName { get; set; }

    /// <summary>The player's social-network id, by which the picture is found.</summary>
    public string? fbToken { get; set; }

    public string? date { get; set; }
    public string? location { get; set; }

    /// <exception cref="FormatException">A member is not of its kind.</exception>
    public static TopUserModel From(ServiceReply entry)
    {
        var row = new TopUserModel();
        row.PasterData(entry);
        return row;
    }

    /// <exception cref="FormatException">The rank or the score is not a whole number, or a text is not a text.</exception>
    public void PasterData(ServiceReply _dataTop)
    {
        rank = _dataTop.Number(ServiceKey.KEY_RANK) ?? rank;
        point = _dataTop.Number(ServiceKey.KEY_POINT) ?? point;
        userName = _dataTop.Text(ServiceKey.USER_NAME) ?? userName;
        fbToken = _dataTop.Text(ServiceKey.FB_TOKEN) ?? fbToken;
        date = _dataTop.Text(ServiceKey.KEY_DATE) ?? date;
        location = _dataTop.Text(ServiceKey.KEY_COUNTRY) ?? location;
    }
}
