namespace PellamGame;

public enum FetchStatus { Success, Pending, Canceled, Throttled, Failed, NoAnswer }

/// <summary>How a fetch ended, and on success the values it brought.</summary>
public record RemoteFetch(FetchStatus Status, RemoteValues? Values = null, DateTime ThrottledUntil = default);

/// <summary>Where operators' tuning values and the device's messaging token come from. Callbacks run on the main thread.</summary>
public interface IRemoteService
{
    /// <summary>Why the service cannot work on this machine; none when it can.</summary>
    string? CheckDependencies();

    void Fetch(Action<RemoteFetch> completed);

    void RequestMessagingToken(Action<string> received);
}
