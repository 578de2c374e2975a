namespace PellamGame;

/// <summary>The currency bar: coins, gems and stamina, and the icons that fly to them.</summary>
public sealed class PlayerController : Component
{
    const int IconsPerGain = 10;
    const float SecondsBetweenIcons = 0.1f;

    // A popup may show a bar of its own over the scene's.
    static readonly List<PlayerController> Shown = [];

    public Label lblMoney = null!;
    public Label lblGem = null!;
    public Label lblstamina = null!;
    public Slider sliderStamina = null!;
    public Label lblTimeCounter = null!;
    public IdleNumbKMAnim goldAnim = null!;
    public IdleNumbKMAnim diamondAnim = null!;
    public IdleNumbKMAnim staminaAnim = null!;

    /// <summary>The bar that was shown last; none on a screen without one.</summary>
    public static PlayerController? Topmost => Shown.LastOrDefault();

    /// <summary>Shows the present balances on every bar there is. Whoever changes a balance calls this.</summary>
    public static void Refresh() => Shown.ForEach(bar => bar.ShowBalances());

    /// <inheritdoc cref="Refresh"/>
    public void UpdatePlayerData() => Refresh();

    public void AddMoneyAction() => MainController.GetInstance().ShowPopupMoney();

    public void ExchangeAction() => MainController.GetInstance().ShowPopupExchangeGem();

    public void ShowPopupSetting() => PopupManager.Open<PopupSystemSettings>();

    public void ShowAnimMoney(Node? startPos) => StartRoutine(ShowAnim(goldAnim, startPos));

    public void ShowAnimDiamond(Node? startPos) => StartRoutine(ShowAnim(diamondAnim, startPos));

    public void ShowAnimStamina(Node? startPos) => StartRoutine(ShowAnim(staminaAnim, startPos));

    protected override void OnEnable()
    {
        Shown.Add(this);
        ShowBalances();
        MainController.GetInstance().SetCounterStaminaText(lblTimeCounter);
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        MainController.instance?.SetCounterStaminaText(Topmost?.lblTimeCounter);
    }

    static IEnumerator ShowAnim(IdleNumbKMAnim template, Node? startPos)
    {
        // The point is taken now: the popup that it is in may be gone before the last icon leaves.
        var start = IdleNumbKMAnim.StartPoint(startPos);
        for (var i = 0; i < IconsPerGain; i++)
        {
            template.Clone().FlyFrom(start);
            SoundManager.GetInstance().PlaySound(SoundManager.CoinInGame);
            yield return Wait.Seconds(SecondsBetweenIcons);
        }
    }

    void ShowBalances()
    {
        var player = GameDataManager.GetInstance().playerData._playerdata;
        lblMoney.Text = MPHelper.FormatGameMoney(player.money);
        lblGem.Text = MPHelper.FormatGameMoney(player.diamond);
        lblstamina.Text = $"{player.stamina}/{GameConstant.maxStamina}";
        sliderStamina.MaxValue = GameConstant.maxStamina;
        sliderStamina.Value = player.stamina;
    }
}
