namespace PellamGame;

/// <summary>A second set of remote-configuration defaults, under which the lucky wheel has no daily cap.</summary>
public static class FireBaseConfig
{
    public static readonly Dictionary<string, object> CONFIG_DEFAULTS = [];

    public static void Init()
    {
        CONFIG_DEFAULTS[GameConstant.Lucky_Spin_Wait_Time] = 120;
        CONFIG_DEFAULTS[GameConstant.Lucky_Spin_Cap] = false;
    }

    public static bool LuckySpinCap() => RemoteConfig.GetBool(GameConstant.Lucky_Spin_Cap);

    public static long LuckySpinWaitTime() => RemoteConfig.GetLong(GameConstant.Lucky_Spin_Wait_Time);
}
