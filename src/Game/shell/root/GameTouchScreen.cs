namespace PellamGame;

/// <summary>Answers every click with a small effect, and a button's press with a larger one.</summary>
public sealed class GameTouchScreen : Component
{
    static GameTouchScreen? instance;

    public Template _touchFXPrefab = null!;
    public Template _buttonTouchFXPrefab = null!;
    public Pool _spawnPool = null!;

    /// <summary>None until the splash has made it.</summary>
    public static GameTouchScreen? Instance => OrNull(instance);

    public void ShowButtonFX(Vector2 pos) => _spawnPool.Spawn(_buttonTouchFXPrefab, pos);

    protected override void OnCreate() => Persistent.Claim(ref instance, this);

    protected override void OnUpdate()
    {
        if (Input.Released)
        {
            _spawnPool.Spawn(_touchFXPrefab, Input.Position);
        }
    }
}
