namespace PellamGame;

/// <summary>A bird that carries a chest across the field. A click bursts it, and pays coins and gems.</summary>
public class BirdSupplyUI : Component
{
    public const string ClaimedKey = "NumbBirdSupply";

    /// <summary>So many birds are sure to carry gems; of the later ones, two in three do.</summary>
    const int SureGemBirds = 6;
    const float GemLabelDelay = 0.4f;
    const float LingerSeconds = 4;

    public Node birdObj = null!, exploreEffect = null!;
    public Collider _collider2D = null!;
    public TextDamage _txtCoins = null!, _txtCash = null!;

    /// <summary>The world points of its flight, which begins once the battle has run for a while.</summary>
    public Vector2[] path = [];
    public float delay, flightSeconds;
    public bool isClaim;

    Tween? _tween;

    public void FinishFly() => Node.Destroy();

    public IEnumerator ClaimAirdrop()
    {
        _tween?.Paused = true;
        exploreEffect.SetActive(true);
        birdObj.SetActive(false);
        SoundManager.GetInstance().PlaySound(SoundManager.CollectReward);

        var claimed = Prefs.GetInt(ClaimedKey);
        var coins = Rng.Range(200, 1000);
        var gems = Rng.Range(2, 10);
        if (claimed >= SureGemBirds && Rng.Range(0, 3) == 0)
        {
            gems = 0;
        }

        // Paid before the labels play, so that leaving the battle meanwhile loses nothing.
        Prefs.SetInt(ClaimedKey, claimed + 1);
        Pay(coins, gems);
        _txtCoins.SetActive(true);
        _txtCoins.Show($"<color=yellow>+{coins}</color>");
        if (gems > 0)
        {
            yield return Wait.Seconds(GemLabelDelay);
            _txtCash.SetActive(true);
            _txtCash.Show($"<color=#87BD2E>+{gems}</color>");
        }

        Node.Destroy(LingerSeconds);
    }

    protected override void OnStart() => _tween = Node.TweenPath(path, flightSeconds).Delayed(delay).Then(FinishFly);

    protected override void OnUpdate()
    {
        if (!isClaim && Input.Pressed && _collider2D.Contains(Input.Position) && !PointerRouter.IsOverInterface)
        {
            isClaim = true;
            StartRoutine(ClaimAirdrop());
        }
    }

    static void Pay(int coins, int gems)
    {
        var record = GameDataManager.GetInstance().playerData._playerdata;
        record.IncreaseMoney(coins, CurrencyDestination.Ingame);
        record.IncreaseDiamond(gems, CurrencyDestination.Ingame);
        ApplicationHelper.PostFireBaseEvent("BirdClaim");
        PlayerManager.GetInstance().SavePlayerData();
        PlayerController.Refresh();
    }
}
