/*
 * Captures the stage node as a sprite and stores it under a number made from a part's shape and
 * colour. CreateWeapon starts a capture unless that number is already stored, and isGetSprData
 * stays true until the picture is in. RenderInTurn waits on that flag, so its captures do not
 * overlap. The component keeps its node across scenes, and the pictures with it.
 */
namespace PellamGame;

/// <summary>Photographs an arrangement of weapon parts off screen, and keeps one picture for each part asked for.</summary>
public sealed class WeaponGeneration : Component
{
    const int KeysPerShape = 1000;
    static readonly Vector2 PictureSize = new(200, 450);

    public static WeaponGeneration? _instance;

    /// <summary>The node whose children are photographed.</summary>
    public Node stage = null!;

    /// <summary>Shows the latest picture.</summary>
    public PictureRenderer? sprBarrel2;
    public readonly Dictionary<double, Sprite> listSprWeapon = [];
    public bool isGetSprData;
    public Sprite? sprTest;

    public static WeaponGeneration? GetInstance() => _instance;

    public void CreateWeapon(ItemPartDataModel part)
    {
        // Shape 7 in colour 3 gives 7003. Keys stay distinct as long as colours run from 0 to 999.
        var key = part.id * KeysPerShape + part.id_color;
        isGetSprData = !listSprWeapon.ContainsKey(key);
        if (isGetSprData)
        {
            StartRoutine(Render(key));
        }
    }

    public Routine RenderAllWeapon(IEnumerable<ItemPartDataModel> parts) => StartRoutine(RenderInTurn(parts));

    public Sprite GetWeaponSrp(ItemModel weaponModel) => listSprWeapon[weaponModel.itemID];

    /// <summary>
    /// Needs at least one stored picture; ElementAt throws on an empty dictionary.
    /// </summary>
    public Sprite GetSprTest() => sprTest = listSprWeapon.Values.ElementAt(Rng.Range(0, listSprWeapon.Count));

    protected override void OnCreate()
    {
        _instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart() => CreateWeapon(new ItemPartDataModel());

    IEnumerator RenderInTurn(IEnumerable<ItemPartDataModel> parts)
    {
        foreach (var part in parts)
        {
            yield return Wait.Until(() => !isGetSprData);
            CreateWeapon(part);
            yield return Wait.Frame;
        }
    }

    IEnumerator Render(int key)
    {
        // The size is set two frame ends before the capture, so that the picture is taken at the
        // new size.
        stage.Size = PictureSize;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        sprTest = listSprWeapon[key] = Screenshot.Capture(stage);
        sprBarrel2?.Sprite = sprTest;
        // Lowered last, so whoever waits on the flag finds the picture already stored.
        isGetSprData = false;
    }
}
