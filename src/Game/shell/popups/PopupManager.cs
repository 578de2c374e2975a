namespace PellamGame;

/// <summary>The registry of typed popups: makes each from its template, and keeps the stack of those shown.</summary>
public sealed class PopupManager : Component
{
    const string ResourceName = "PopupManager";

    static PopupManager? mInstance;

    public Canvas canvas = null!;
    public bool usingDefaultTransparent = true;
    public IReadOnlyList<PopupTemplate> prefabs = [];
    public Node transparent = null!;
    public Node parent = null!;
    public Stack<BasePopup> popupStacks = new();

    int defaultSortingOrder;

    public static PopupManager Instance =>
        mInstance != null ? mInstance : Scenes.Find<PopupManager>() ?? LoadResource<PopupManager>(new Template(ResourceName, Build));

    public static PopupManager? Preload() => mInstance;

    public static T LoadResource<T>(Template resource) where T : Component =>
        resource.Create(Scenes.PersistentRoot).Named($"[{resource.Name}]").Require<T>();

    /// <summary>Makes a new popup of this type and shows it. Its content component is on the node returned.</summary>
    public static Node Open<T>() where T : BasePopup => Instance.CreateNewInstance<T>().Node.ShowPopup();

    public static bool IsOfType<T>(object value) => value is T;

    public T CreateNewInstance<T>() where T : BasePopup => CheckInstancePopupPrebab<T>();

    /// <summary>A new, active copy of the first template of this type. It has been created and enabled, and starts later.</summary>
    public T CheckInstancePopupPrebab<T>() where T : BasePopup
    {
        var template = prefabs.FirstOrDefault(candidate => candidate.Type.IsAssignableTo(typeof(T)))
            ?? throw new InvalidOperationException($"{nameof(PopupTemplates)} has no template for {typeof(T).Name}.");
        var popup = template.Build();
        popup.SetActive(true);
        return popup.Under(parent).Require<T>();
    }

    public void ChangeTransparentOrder(Node topPopupTransform, bool active)
    {
        if (active)
        {
            // Taken out of the order first, so that it ends directly under the popup from either side.
            transparent.MoveToFront();
            transparent.SiblingIndex = topPopupTransform.SiblingIndex;
            transparent.SetActive(usingDefaultTransparent);
        }
        else if (parent.Children.Count >= 3)
        {
            transparent.SiblingIndex = topPopupTransform.SiblingIndex - 2;
        }
        else
        {
            transparent.SetActive(false);
        }
    }

    /// <summary>Hides the top popup; true while the stack still holds any.</summary>
    public bool SequenceHidePopup()
    {
        if (!popupStacks.TryPeek(out var top))
        {
            transparent.SetActive(false);
        }
        else if (top == null)
        {
            popupStacks.Pop();
        }
        else
        {
            top.Hide();
        }

        return popupStacks.Count > 0;
    }

    /// <summary>The registry outlives every scene, but what it shows belongs to one.</summary>
    public void HideAll() => parent.Children.ToList().ForEach(popup => popup.Get<PopupController>()?.HidePopup());

    public void SetSortingOrder(int order) => canvas.Order = order;

    public void ResetOrder() => canvas.Order = defaultSortingOrder;

    protected override void OnCreate()
    {
        mInstance = this;
        defaultSortingOrder = canvas.Order;
    }

    protected override void OnDestroy() => mInstance = null;

    static Node Build()
    {
        var canvas = Canvas.Create(ResourceName, CanvasOrder.Content);
        var backdrop = Backdrop().Hidden();
        var popups = Overlay(backdrop).Named("Popups").Under(canvas);
        return canvas.Node.Add(new PopupManager { canvas = canvas, transparent = backdrop, parent = popups, prefabs = PopupTemplates.All });
    }
}
