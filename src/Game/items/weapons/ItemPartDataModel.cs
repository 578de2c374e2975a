namespace PellamGame;

/// <summary>The three part slots of the sword, the bow and the staff, in that order.</summary>
public enum ItemPartType { Blade, Guard, Grip, Bow_Limb, Bow_Grip, Bow_Arrow, Staft_Body, Staft_Core, Staft_Head }

/// <summary>One weapon part. Its table knows it by shape (<see cref="id"/>) and colour.</summary>
public class ItemPartDataModel
{
    public int stt;
    public int id;

    /// <summary>1 to 8; it picks the picture's tint and the module skill.</summary>
    public int id_color;

    public float dmg, speed, hp, crit;
    public int Rarity;
    public ItemPartType itemPartType;
    public string name = "";

    /// <summary>The part's place in the last listing it was in.</summary>
    public int index;

    /// <summary>The stored name is an English word for the colour and one for the shape; each has a text of its own.</summary>
    public string ShownName() =>
        string.Join(' ', name.Split(' ').Select(word => Translation.Get("part_" + word.ToLowerInvariant())));

    public void CopyFromOther(ItemPartDataModel other) => ObjectCopier.CopyFields(other, this, except: nameof(index));
}
