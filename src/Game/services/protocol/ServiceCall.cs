using System.Globalization;

namespace PellamGame;

/// <summary>
/// One exchange with the game service. Only a 2xx reply is a reply: any other status, a redirection among them, is a failure.
/// The log gets the servlet, the status, the size and the time of each exchange, never its contents.
/// </summary>
public sealed class ServiceCall(string servlet, HttpCall call) : Wait
{
    const int FirstSuccess = 200;
    const int FirstNonSuccess = 300;

    bool logged;

    public override bool IsOver
    {
        get
        {
            if (!call.IsOver)
            {
                return false;
            }

            // Written from the main thread, which is the one that asks.
            if (!logged)
            {
                logged = true;
                Log.Info(Summary());
            }

            return true;
        }
    }

    /// <summary>Why no usable reply came; null when one did.</summary>
    public string? Error => call.Error ?? (call.Status is >= FirstSuccess and < FirstNonSuccess ? null : $"HTTP {call.Status}");

    public int Status => call.Status;

    /// <summary>The service did not answer in the time that a call is given.</summary>
    public bool TimedOut => call.TimedOut;

    /// <summary>The reply; empty when there is none.</summary>
    public string Text => Error == null ? call.Text : "";

    string Summary() => string.Create(CultureInfo.InvariantCulture, $"{servlet}: {Outcome()}, {call.Bytes.Length} bytes, {call.Elapsed.TotalMilliseconds:0} ms");

    string Outcome() => call.Error is { } error ? $"failed ({error})" : string.Create(CultureInfo.InvariantCulture, $"HTTP {call.Status}");
}
