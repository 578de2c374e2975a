using System.Text.Json;

namespace Tests.Game.Services;

// Replies that a restore and a sign-in must survive: a slow one, one entry in place of another, a login without an account.
public sealed partial class LoopbackService
{
    /// <summary>Longer than any journey waits, so that a stall cannot hang a test that forgets to end it.</summary>
    static readonly TimeSpan LongestStall = TimeSpan.FromSeconds(30);

    /// <summary>A GetConfig reply that carries an entry.</summary>
    public static string EntryReply(string keyData) => JsonSerializer.Serialize(new { status = 0, keyData });

    /// <summary>A packed entry whose row texts are given; each is packed and followed by the row mark.</summary>
    public static string EntryOf(params string[] rowTexts) =>
        StringToolbox.Base64ZipEncodeString(string.Concat(rowTexts.Select(row => StringToolbox.Base64ZipEncodeString(row) + "#")));

    /// <summary>Holds the replies to the requests it picks until the returned handle is disposed.</summary>
    public IDisposable Stall(Func<Posted, bool> which)
    {
        var gate = new ManualResetEventSlim();
        var answer = Tamper;
        Tamper = request =>
        {
            if (which(request))
            {
                gate.Wait(LongestStall);
            }

            return answer(request);
        };
        return new Opener(gate);
    }

    /// <summary>The text that the service keeps for an entry of its one account.</summary>
    public string StoredEntry(string name)
    {
        using var db = OpenStore();
        return db.ExecuteScalar<string>("select data from Entry where name = ?", name);
    }

    /// <summary>The text that the service keeps for an entry of one account.</summary>
    public string? Stored(string name, string account)
    {
        using var db = OpenStore();
        return db.ExecuteScalar<string?>("select data from Entry where name = ? and account = ?", name, account);
    }

    /// <summary>Takes an entry out of every account, as an account made before the game sent it lacks it.</summary>
    public void Forget(string name)
    {
        using var db = new SQLite.SQLiteConnection(Path.Combine(folder, LocalGameService.FileName)) { BusyTimeout = TimeSpan.FromSeconds(10) };
        db.Execute("delete from Entry where name = ?", name);
    }

    sealed class Opener(ManualResetEventSlim gate) : IDisposable
    {
        public void Dispose() => gate.Set();
    }
}
