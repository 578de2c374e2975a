using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Tests.Game.Services;

/// <summary>The stand-in game service behind a real HTTP listener on loopback. It records requests, and can be made to misbehave.</summary>
public sealed partial class LoopbackService : IDisposable
{
    const string SigningKey = "abcdefghijklmnopqrstuvwxyz0123";

    readonly string folder = Directory.CreateTempSubdirectory("pellam-service-").FullName;
    readonly HttpListener listener = new();
    readonly LocalGameService service;
    readonly Thread worker;
    long longestReplyBytes;

    public LoopbackService()
    {
        service = new LocalGameService(Path.Combine(folder, LocalGameService.FileName), SigningKey);
        Address = UnusedAddress();
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        worker = new Thread(Serve) { IsBackground = true };
        worker.Start();
    }

    public string Address { get; }

    public ConcurrentQueue<Posted> Requests { get; } = new();

    /// <summary>Gives the body of a reply (HTTP 200) in place of the service's own; none lets the service answer.</summary>
    public Func<Posted, string?> Tamper { get; set; } = _ => null;

    /// <summary>Makes the service misbehave for a request, when <see cref="Tamper"/> leaves it alone; none lets it answer.</summary>
    public Func<Posted, Fault?> Faults { get; set; } = _ => null;

    public List<string> Uploads => [.. To(Servlet.SetConfig).Select(request => request.Entry!)];

    /// <summary>The most bytes of one reply that went out before it ended or the client hung up.</summary>
    public long LongestReplyBytes => Interlocked.Read(ref longestReplyBytes);

    /// <summary>An address at which connections are refused.</summary>
    public static string UnusedAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}";
    }

    public IEnumerable<Posted> To(string servlet) => Requests.Where(request => request.Path == servlet);

    /// <summary>The text that the service keeps under an entry's name, for the account that stored it last.</summary>
    public string? Stored(string entry)
    {
        using var db = OpenStore();
        return db.ExecuteScalar<string?>("select data from Entry where name = ? order by account desc limit 1", entry);
    }

    /// <summary>
    /// The service's own file, read while the service may be writing it: a busy machine can keep a write going for
    /// longer than the library's default wait, which made a read fail with "database is locked".
    /// </summary>
    SQLite.SQLiteConnection OpenStore() =>
        new(Path.Combine(folder, LocalGameService.FileName), SQLite.SQLiteOpenFlags.ReadOnly) { BusyTimeout = TimeSpan.FromSeconds(10) };

    /// <summary>Points the running game, and its later launches, at this service.</summary>
    public void Connect()
    {
        ServiceSettings.Current = new ServiceSettings { serviceAddress = Address, signingKey = SigningKey };
        File.WriteAllText(Path.Combine(App.DataFolder, ServiceSettings.FileName), Json.Write(ServiceSettings.Current));
    }

    public void Dispose()
    {
        listener.Close();
        worker.Join(TimeSpan.FromSeconds(2));
        service.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    void Serve()
    {
        try
        {
            while (true)
            {
                var exchange = listener.GetContext();

                // Each on its own, so that a slow or endless reply holds up no other.
                ThreadPool.QueueUserWorkItem(_ => Answer(exchange));
            }
        }
        catch (Exception error) when (error is HttpListenerException or InvalidOperationException or IOException)
        {
            // The listener has been closed.
        }
    }

    void Answer(HttpListenerContext exchange)
    {
        try
        {
            var body = new StreamReader(exchange.Request.InputStream).ReadToEnd();
            var request = new Posted(exchange.Request.Url!.AbsolutePath, HttpUtility.ParseQueryString(body));
            var tampered = Tamper(request);
            var fault = tampered == null ? Faults(request) : new Fault { Body = tampered };
            var reply = fault?.Bytes ?? Encoding.UTF8.GetBytes(
                fault?.Body ?? (fault?.RedirectTo == null ? service.Answer(request.Path, body) : null) ?? "");
            reply = fault is { ByteOrderMark: true } ? [.. Encoding.UTF8.Preamble, .. reply] : reply;
            Requests.Enqueue(request);
            (fault ?? new Fault()).Send(exchange.Response, reply, Sent);
        }
        catch (Exception error) when (error is HttpListenerException or InvalidOperationException or IOException or ObjectDisposedException)
        {
            // The client went away, or the listener was closed.
        }
    }

    void Sent(long bytes)
    {
        for (var longest = LongestReplyBytes; bytes > longest; longest = LongestReplyBytes)
        {
            Interlocked.CompareExchange(ref longestReplyBytes, bytes, longest);
        }
    }

    public sealed record Posted(string Path, NameValueCollection Form)
    {
        public string? Entry => Form["keyName"];
    }

    /// <summary>How one reply goes wrong. With no body given, the service answers (and stores) as usual.</summary>
    public sealed record Fault
    {
        const int PieceBytes = 64 * 1024;

        public int Status { get; init; } = 200;

        /// <summary>Sent in place of the service's answer.</summary>
        public string? Body { get; init; }

        /// <summary>Sent in place of the service's answer, such as a picture.</summary>
        public byte[]? Bytes { get; init; }

        /// <summary>Puts the UTF-8 byte order mark before the reply.</summary>
        public bool ByteOrderMark { get; init; }

        /// <summary>Before the reply starts.</summary>
        public TimeSpan Delay { get; init; }

        /// <summary>Promises twice the body, sends the body and drops the connection.</summary>
        public bool Cut { get; init; }

        /// <summary>Sends the client on to this address with a 307, which keeps the method and the form.</summary>
        public string? RedirectTo { get; init; }

        /// <summary>Sends this many bytes of JSON white space after the body, in pieces and with no length given.</summary>
        public long HugeBytes { get; init; }

        /// <summary>An error page as a proxy in front of a service sends it.</summary>
        public static Fault Page(int status) => new() { Status = status, Body = "<html><body><h1>Service unavailable</h1></body></html>" };

        /// <param name="sent">Told how much of the reply has gone out, as it goes.</param>
        internal void Send(HttpListenerResponse response, byte[] body, Action<long> sent)
        {
            Thread.Sleep(Delay);
            response.StatusCode = RedirectTo == null ? Status : (int)HttpStatusCode.TemporaryRedirect;
            if (RedirectTo != null)
            {
                response.RedirectLocation = RedirectTo;
            }

            if (Cut)
            {
                response.ContentLength64 = 2L * body.Length + 1;
                response.OutputStream.Write(body);
                response.OutputStream.Flush();
                response.Abort();
                return;
            }

            if (HugeBytes > 0)
            {
                response.SendChunked = true;
                response.OutputStream.Write(body);
                var piece = Encoding.ASCII.GetBytes(new string(' ', PieceBytes));
                for (var written = 0L; written < HugeBytes; written += PieceBytes)
                {
                    response.OutputStream.Write(piece);
                    sent(body.Length + written + PieceBytes);
                }

                response.Close();
                return;
            }

            response.Close(body, willBlock: true);
            sent(body.Length);
        }
    }
}
