namespace PellamGame;

/// <summary>A battle scene under construction. Each mode makes one and adds the pieces that it wants.</summary>
public sealed class BattleScene
{
    public BattleScene(Node root, GamePlayController controller)
    {
        Root = root;
        Controller = new Node("Battle").Under(root).Add(controller);
        Prefabs = controller.Node.Add<PrefabsInGame>();
        Hud = Canvas.Create("Hud", CanvasOrder.Scene).Under(root).Node;
    }

    /// <summary>The world, in world units.</summary>
    public Node Root { get; }

    /// <summary>The canvas over the field.</summary>
    public Node Hud { get; }

    public GamePlayController Controller { get; }

    public PrefabsInGame Prefabs { get; }

    /// <summary>The wave director's node, which the castle switches on when its heroes stand.</summary>
    public Node Director { get; set; } = null!;
}
