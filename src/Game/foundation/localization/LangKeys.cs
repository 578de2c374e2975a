namespace PellamGame;

/// <summary>The text keys that reward cells, packs and the battle pass share.</summary>
public static class LangKeys
{
    public const string GEM = "gem";
    public const string Coin = "coin";
    public const string Bonus = "Bonus";
    public const string EVENT_END = "EVENT_END";
    public const string Raid_Ticket = "raid_ticket";
    public const string STAMINA = "stamina";
    public const string Talent_Ticket = "talent_ticket";
}
