/*
 * Answers the game's service requests from a SQLite file. Answer picks the servlet, and the
 * request first passes its checks: the signature over the fields that servlet signs and, where an
 * account is acted on, that the account exists. The first check to object supplies the reply;
 * otherwise the handler reads or writes the tables. Replies are plain objects for the caller to
 * serialize. The class does no locking of its own: LocalGameService calls it under its lock.
 */
using System.Collections.Specialized;
using System.Globalization;
using System.Security.Cryptography;
using SQLite;
using static PellamGame.ServiceKey;

namespace PellamGame;

/// <summary>The stand-in's five servlets, over a database of accounts, save entries and scores.</summary>
sealed class LocalServlets : IDisposable
{
    const int BadRequest = 3;
    const int BoardLength = 100;
    const int SessionKeyLength = 32;

    readonly SQLiteConnection db;
    readonly string signingKey;

    public LocalServlets(string path, string signingKey)
    {
        this.signingKey = signingKey;

        // It holds the player's game as uploaded, so it is no more readable than the save beside it.
        if (!File.Exists(path))
        {
            PrivateFiles.Open(path, FileMode.CreateNew, FileAccess.Write).Dispose();
        }

        // Runs for a file that was already there too, which the branch above leaves untouched.
        PrivateFiles.Narrow(path);
        db = new SQLiteConnection(path);
        // One transaction, so the tables appear together or not at all; "if not exists" lets an
        // existing database open unchanged.
        db.RunInTransaction(() =>
        {
            db.Execute("create table if not exists Account (id integer primary key, token text unique, name text)");
            db.Execute("create table if not exists Entry (account integer, name text, data text, primary key (account, name))");
            // The paired key allows one score per account and board, which is the conflict that
            // PostScore's update relies on.
            db.Execute("create table if not exists Score (account integer, board integer, point integer, date text, "
                + "primary key (account, board))");
        });
    }

    /// <summary>
    /// A check returns null when it passes, so ?? moves on to the next step. The signature comes
    /// first, so an unsigned request never reaches the database.
    /// </summary>
    public object? Answer(string servlet, NameValueCollection form) => servlet switch
    {
        Servlet.Login => Refusal(form, FB_TOKEN) ?? Login(form),
        Servlet.GetConfig => Refusal(form, KEY_NAME) ?? Stranger(form) ?? GetConfig(form),

        // An upload's name and data are filled in after it has been signed.
        Servlet.SetConfig => Refusal(form, USER_ID) ?? Stranger(form) ?? SetConfig(form),
        Servlet.GetTopUser => Refusal(form, KEY_TYPE) ?? GetTopUser(form),
        Servlet.PostScore => Refusal(form, KEY_TYPE, KEY_POINT, USER_ID) ?? Stranger(form) ?? PostScore(form),
        _ => null,
    };

    public void Dispose() => db.Dispose();

    static object Status(int status) => new { status };

    /// <summary>
    /// Rebuilds the signed text as key, listed fields in the order given, then session key, with no
    /// separators, and compares its signature with the one sent. For a score that is key + type +
    /// point + user id + session key. The order must match the sender's, and a missing field adds
    /// nothing.
    /// </summary>
    object? Refusal(NameValueCollection form, params string[] signedFields)
    {
        var signedText = signingKey + string.Concat(signedFields.Select(field => form[field])) + form[SESSION_KEY];
        return form[MAC] == Request.GenMacSignature(signedText) ? null : Status(BadRequest);
    }

    object? Stranger(NameValueCollection form) =>
        db.ExecuteScalar<int>("select count(*) from Account where id = ?", form[USER_ID]) > 0 ? null : Status(ServiceReply.SessionRejected);

    /// <summary>
    /// The initializers run top to bottom, and the insert must precede the select that finds its
    /// id. The insert returns the rows added, so userNew is 1 for a new token and 0 for a known
    /// one, whose stored name stays as it was.
    /// </summary>
    object Login(NameValueCollection form) => new
    {
        status = ServiceReply.Success,
        userNew = db.Execute("insert or ignore into Account (token, name) values (?, ?)", form[FB_TOKEN], form[DEVICE_NAME]),
        userId = db.ExecuteScalar<long>("select id from Account where token = ?", form[FB_TOKEN]),
        sessionKey = RandomNumberGenerator.GetHexString(SessionKeyLength),
    };

    /// <summary>
    /// A missing row reads as null and becomes NoSuchEntry; an empty string is still returned as
    /// data.
    /// </summary>
    object GetConfig(NameValueCollection form) =>
        db.ExecuteScalar<string?>("select data from Entry where account = ? and name = ?", form[USER_ID], form[KEY_NAME]) is { } keyData
            ? new { status = ServiceReply.Success, keyData }
            : Status(ServiceReply.NoSuchEntry);

    object SetConfig(NameValueCollection form)
    {
        // Replaces the row with the same account and name, so only the latest upload is kept.
        db.Execute("insert or replace into Entry values (?, ?, ?)", form[USER_ID], form[KEY_NAME], form[KEY_DATA]);
        return Status(ServiceReply.Success);
    }

    object PostScore(NameValueCollection form)
    {
        if (!long.TryParse(form[KEY_POINT], CultureInfo.InvariantCulture, out var point))
        {
            return Status(BadRequest);
        }

        // Only a higher score replaces the stored one and its date. With 500 stored, posting 500
        // or 400 changes nothing, yet still answers success. The "s" format sorts as text in time
        // order, which GetTopUser's ordering needs.
        db.Execute(
            "insert into Score values (?, ?, ?, ?) on conflict do update set point = excluded.point, date = excluded.date "
            + "where excluded.point > point",
            form[USER_ID], form[KEY_TYPE], point, Clock.Now.ToString("s", CultureInfo.InvariantCulture));
        return Status(ServiceReply.Success);
    }

    object GetTopUser(NameValueCollection form)
    {
        // Equal points rank the earlier date first, then the lower id, so the order is the same on
        // each request.
        var standings = db.Query<Standing>(
            "select id, token, name, point, date from Score join Account on id = account where board = ? order by point desc, date, id",
            form[KEY_TYPE]);
        var reply = new Dictionary<string, object>
        {
            [STATUS] = ServiceReply.Success,
            [KEY_LIST] = standings.Take(BoardLength).Select((row, index) =>
                new { rank = index + 1, point = row.Point, userName = row.Name, fbToken = row.Token, date = row.Date, country = "" }),
        };
        // Searches all the standings, not just the 100 listed: a player in place 250 still gets a
        // rank. Without a score on this board the field is left out.
        if (standings.FindIndex(row => row.Id == form[USER_ID]) is >= 0 and var place)
        {
            reply[KEY_YOUR_RANK] = place + 1;
        }

        return reply;
    }

    /// <summary>
    /// The query fills this by column name. Id is text although the column is an integer, so that
    /// it compares directly with the form's value.
    /// </summary>
    sealed class Standing
    {
        public string Id { get; set; } = "";
        public string Token { get; set; } = "";
        public string Name { get; set; } = "";
        public long Point { get; set; }
        public string Date { get; set; } = "";
    }
}
