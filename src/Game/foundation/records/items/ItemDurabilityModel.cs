namespace PellamGame;

/// <summary>A durability plan of a weapon, priced in two currencies of the game service.</summary>
public class ItemDurabilityModel
{
    public int type;
    public string name = "";
    public int time;
    public double zur, olms;
}
