namespace Tests.Engine;

/// <summary>The base of engine tests: a run with an empty scene, and a list of what was heard.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessRun Run { get; } = new();

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Probe Detached(string name) => new Node(name).Add(new Probe(Heard));

    protected Probe InScene(string name = "a") => Detached(name).Under(null);

    /// <summary>Compares what was heard since the last call, joined by spaces.</summary>
    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Heard));
        Heard.Clear();
    }

    protected sealed class Probe(List<string> heard) : Component
    {
        public int Updates { get; private set; }

        protected internal override void OnCreate() => heard.Add($"{Node.Name}:create");

        protected internal override void OnEnable() => heard.Add($"{Node.Name}:enable");

        protected internal override void OnStart() => heard.Add($"{Node.Name}:start");

        protected internal override void OnUpdate() => Updates++;

        protected internal override void OnDisable() => heard.Add($"{Node.Name}:disable");

        protected internal override void OnDestroy() => heard.Add($"{Node.Name}:destroy");
    }
}
