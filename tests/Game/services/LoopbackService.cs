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

    /// <summary>Gives the body of an HTTP 500 reply in place of the service's own; none lets the service answer.</summary>
    public Func<Posted, string?> Tamper { get; set; } = _ => null;

    public List<string> Uploads => [.. To(Servlet.SetConfig).Select(request => request.Entry!)];

    /// <summary>An address at which connections are refused.</summary>
    public static string UnusedAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}";
    }

    public IEnumerable<Posted> To(string servlet) => Requests.Where(request => request.Path == servlet);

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
                var body = new StreamReader(exchange.Request.InputStream).ReadToEnd();
                var request = new Posted(exchange.Request.Url!.AbsolutePath, HttpUtility.ParseQueryString(body));
                var tampered = Tamper(request);
                var reply = tampered ?? service.Answer(request.Path, body) ?? "";
                Requests.Enqueue(request);
                exchange.Response.StatusCode = tampered == null ? 200 : 500;
                exchange.Response.Close(Encoding.UTF8.GetBytes(reply), willBlock: true);
            }
        }
        catch (Exception error) when (error is HttpListenerException or InvalidOperationException or IOException)
        {
            // The listener has been closed.
        }
    }

    public sealed record Posted(string Path, NameValueCollection Form)
    {
        public string? Entry => Form["keyName"];
    }
}
