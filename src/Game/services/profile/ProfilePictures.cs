namespace PellamGame;

/// <summary>Fetches players' pictures from the social network.</summary>
public static class ProfilePictures
{
    /// <summary>None without a picture host, or for an id that cannot be a path segment.</summary>
    public static string? AddressOf(string userId) =>
        ServiceSettings.Current.pictureHost is { Length: > 0 } host && userId is not ("" or "." or "..")
            ? $"{host.TrimEnd('/')}/{Uri.EscapeDataString(userId)}/picture?type=large"
            : null;

    /// <summary>The image keeps its picture when no other arrives.</summary>
    public static IEnumerator Load(string userId, Image image)
    {
        if (!MPHelper.checkInternetAvail() || AddressOf(userId) is not { } address)
        {
            yield break;
        }

        var call = Http.Get(address);
        yield return call;
        if (call is { Error: null, Status: < (int)System.Net.HttpStatusCode.BadRequest } && Sprite.FromBytes(call.Bytes) is { } picture)
        {
            image.Sprite = picture;
        }
        else
        {
            Log.Info($"No profile picture: {call.Error ?? $"HTTP {call.Status}"}");
        }
    }
}
