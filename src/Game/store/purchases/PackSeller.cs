namespace PellamGame;

/// <summary>A screen, or a part of one, that sells a pack for money. It hears of payments while it is shown.</summary>
public abstract class PackSeller : Component
{
    [NotCopied]
    IAPMoneyController? controller;

    /// <summary>The pack on offer now.</summary>
    protected abstract InAppModel? Pack { get; }

    protected static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    /// <summary>For a seller that hides itself, and so could not otherwise grant a payment left from an earlier run.</summary>
    protected virtual bool ListensWhileHidden => false;

    /// <summary>A pack that is sold once is refused, in words, once it has been bought; a window may still show it.</summary>
    public void Buy()
    {
        if (Pack is not { } pack)
        {
            return;
        }

        if (OneTimePacks.IsSoldOut(pack))
        {
            MainController.GetInstance().ShowAlert("", Translation.Get("pack_already_bought"));
        }
        else
        {
            IAPMoneyController.Instance.BuyConsumable(pack.storePackName, this);
        }
    }

    /// <summary>
    /// Gives the player the pack, once for each payment. Afterwards the controller turns advertisements off, saves the
    /// player record and logs the purchase.
    /// </summary>
    protected abstract void Grant(Tariff tariff);

    protected override void OnEnable()
    {
        if (controller == null)
        {
            controller = IAPMoneyController.Instance;
            controller.OnIapSuccess += OnIapSuccess;
        }
    }

    protected override void OnDisable()
    {
        if (!ListensWhileHidden)
        {
            StopListening();
        }
    }

    protected override void OnDestroy() => StopListening();

    void StopListening()
    {
        controller?.OnIapSuccess -= OnIapSuccess;
        controller = null;
    }

    bool OnIapSuccess(Tariff tariff)
    {
        if (tariff._productID != Pack?.storePackName)
        {
            return false;
        }

        Grant(tariff);
        return true;
    }
}
