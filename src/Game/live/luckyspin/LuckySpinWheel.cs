namespace PellamGame;

/// <summary>A prize wheel's screen. A spin picks its slot first, turns the wheel to it, and pays when the wheel stops.</summary>
public sealed partial class LuckySpinWheel : Component
{
    public const int Slots = 12, GoldenSlots = 8;

    /// <summary>The speed, in degrees a second, at which the wheel sounds at its own pitch.</summary>
    const float SoundSpeed = 70;

    const float HighestPitch = 3;

    /// <summary>A draw from 0 to 1 wins the first slot whose bound it does not pass. Slot 8 is never won.</summary>
    static readonly (float UpTo, int Slot)[] Bands =
    [
        (0.30f, 0), (0.40f, 4), (0.455f, 5), (0.46f, 3), (0.555f, 2), (0.60f, 1),
        (0.68f, 6), (0.70f, 11), (0.80f, 7), (0.90f, 10), (1f, 9),
    ];

    public bool goldenSpin;
    public WheelBody _rigbody = null!;
    public AudioSource FidgetSound = null!;

    /// <summary>The confetti of a finished spin.</summary>
    public Node winEffects = null!;

    // Only the normal wheel has these.
    public Label lblNumbSpin = null!;
    public List<LuckySpinPrizeCell> listSpinPrizeCell = [];

    /// <summary>From the start of a spin until its payout.</summary>
    public bool isWheel;

    public int _curSpinItem = -1;

    /// <summary>Shows the prize of the spin under way, which is the player's already.</summary>
    Action? showPrize;

    static LuckySpinManager Counters => LuckySpinManager.instance!;

    static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    static MainController Root => MainController.GetInstance();

    public static int SlotFor(float draw) => Bands.First(band => draw <= band.UpTo).Slot;

    public void SpinLuckySpin()
    {
        if (isWheel)
        {
            return;
        }

        Counters.AddNumbSpin(1);
        startWheel(SlotFor(Rng.Value));
        PlayerManager.GetInstance().SaveCurrentLuckySpinQuest(0, 1);
    }

    /// <summary>The golden wheel's prizes come in their order.</summary>
    public void SpinGoldLuckyspin() => startWheel((_curSpinItem + 1) % GoldenSlots);

    /// <summary>
    /// Pays the slot and counts the spin in the frame that paid for it, so that the price and the prize are stored
    /// together and a stop while the wheel turns can neither give the price back nor lose the prize. The wheel then
    /// only shows what was won.
    /// </summary>
    public void startWheel(int curSpinItem)
    {
        if (isWheel)
        {
            return;
        }

        (isWheel, _curSpinItem) = (true, curSpinItem);
        showPrize = goldenSpin ? PayGoldenSlot() : PaySlot();
        CountSpin();
        if (goldenSpin)
        {
            SaveGameZentrovaManager.Instance.CheckData();
        }
        else
        {
            StampSpin();
        }

        winEffects.SetActive(false);
        _rigbody.TurnTo(curSpinItem);
        if (SoundManager.GetInstance().isPlaySound)
        {
            FidgetSound.Play();
        }
    }

    /// <summary>Turns the wheel for show, a degree for each unit of force. Nothing is paid.</summary>
    public void SpinWithForce(float force) => _rigbody.Turn(Math.Abs(force));

    public void finishWheel()
    {
        isWheel = false;
        FidgetSound.Stop();
        winEffects.SetActive(true);
        SoundManager.GetInstance().PlaySound(SoundManager.CollectReward);
        (showPrize, var show) = (null, showPrize);
        show?.Invoke();
        PlayerController.Refresh();
        if (!goldenSpin)
        {
            StartWait();
            ReloadPrize();
        }
    }

    public void GoldenSpinAction()
    {
        if (!isWheel)
        {
            Root.ShowPopupLuckySpinGold();
        }
    }

    /// <summary>Refused while the wheel turns: its prize is still to be shown.</summary>
    public void ClosePopup()
    {
        if (!isWheel)
        {
            this.Controller().ClosePopup();
        }
    }

    /// <summary>Shows the count of spins and the milestones as they stand.</summary>
    public void ReloadPrize()
    {
        lblNumbSpin.Text = MPHelper.FormatGameMoney(Counters.GetSpinNumb());
        Cells.Fill(listSpinPrizeCell, Counters.LuckySpinPrizeAssetData.listLevelUpModel, (cell, prize) => cell.SetPrizeData(prize));
    }

    protected override void OnEnable()
    {
        if (!goldenSpin)
        {
            CheckPrizeLuckySpin();
            OpenGate();
        }
    }

    protected override void OnStart()
    {
        if (!goldenSpin)
        {
            ReloadPrize();
        }
    }

    protected override void OnUpdate()
    {
        if (!isWheel)
        {
            return;
        }

        var rate = _rigbody.Speed / SoundSpeed;
        (FidgetSound.Volume, FidgetSound.Pitch) = (Math.Min(rate, 1), Math.Min(rate, HighestPitch));
        if (!_rigbody.IsTurning)
        {
            finishWheel();
        }
    }

    protected override void OnDisable() => myAds?.DestroyAds();
}
