namespace PellamGame;

/// <summary>The layer of click effects: a ring that spreads, and a burst of sparkles.</summary>
public static class TouchEffectsLayout
{
    const string State = "Spread";
    const float Seconds = 0.32f;

    public static Node Build()
    {
        var layer = Canvas.Create(nameof(GameTouchScreen), CanvasOrder.TouchEffects).Node;
        return layer.Add(new GameTouchScreen
        {
            _spawnPool = Pool.Create("Effects", layer),
            _touchFXPrefab = new Template("Touch ring", () => Spreading("ui/touch_ring", 120)),
            _buttonTouchFXPrefab = new Template("Touch sparkles", () => Spreading("ui/touch_sparkles", 240)),
        });
    }

    /// <summary>A picture that grows and fades once, and then goes.</summary>
    public static Node Spreading(string path, float size)
    {
        var spread = new AnimatorState(State, Seconds, (node, share) =>
        {
            node.SetScale(float.Lerp(0.3f, 1, Ease.OutCubic.At(share)));
            node.Alpha = 1 - Ease.InQuad.At(share);
        })
        {
            Events = [(Seconds, node => Pool.Despawn(node))],
        };
        return Picture(path, size).Node.Add(new Animator(spread) { Unscaled = true, PlayOnEnable = State });
    }
}
