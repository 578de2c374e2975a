namespace PellamGame;

/// <summary>Holds and starts the sign-in service.</summary>
public static class SignIn
{
    static ISignInService? service;

    public static ISignInService Service
    {
        get => service ??= new LocalSignInService();
        set => service = value;
    }

    public static void Start()
    {
        if (Service.IsInitialized)
        {
            Activate();
        }
        else
        {
            Service.Initialize(Activate, gameShown => Time.Scale = gameShown ? 1 : 0);
        }
    }

    static void Activate()
    {
        if (!Service.IsInitialized)
        {
            Log.Error("The sign-in service failed to start.");
            return;
        }

        Service.ActivateApp();
        Service.FetchDeferredLink(link =>
        {
            if (link.Length > 0)
            {
                Log.Info("Deferred link: " + link);
            }
        });
    }
}
