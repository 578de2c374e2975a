namespace PellamGame;

/// <summary>Fetches players' pictures from the social network.</summary>
public static class ProfilePictures
{
    /// <summary>The network's large picture is a few hundred pixels across and tens of kilobytes.</summary>
    public const long MaxBytes = 2 * 1024 * 1024;

    /// <summary>2048 × 2048: 16 MB once decoded, many times what a profile picture needs.</summary>
    public const long MaxPixels = 2048 * 2048;

    const int FirstSuccess = 200;
    const int FirstNonSuccess = 300;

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

        var call = Http.Get(address, maxReplyBytes: MaxBytes);
        yield return call;
        if (call is { Error: null, Status: >= FirstSuccess and < FirstNonSuccess } && Sprite.FromBytes(call.Bytes, MaxPixels) is { } picture)
        {
            image.Sprite = picture;
        }
        else
        {
            Log.Info(FormattableString.Invariant(
                $"No profile picture: {call.Error ?? $"HTTP {call.Status}, {call.Bytes.Length} bytes, not a picture of at most {MaxPixels} pixels"}"));
        }
    }
}
