namespace PellamGame;

/// <summary>The tints of a battle.</summary>
public class GameColorSetting
{
    public Color EnemyDefaultColor = Color.White;
    public Color EnemyHitColor = Color.Hex("#FFA094");
    public Color EnemyBurnColor = Color.Hex("#FFA030");
    public Color EnemyPoisonColor = Color.Hex("#7DF05A");
    public Color EnemyPoisonColor2 = Color.Hex("#C8FFA8");

    /// <summary>Lights the dark tones of a figure instead of multiplying its colours.</summary>
    public Color EnemyImmortalColor = Color.Hex("#8C1400");

    public Color EnemyInvisableColor = Color.Hex("#B4BEE650");
    public Color EnemyVisableColor = Color.White;
    public Color _castleTakeDmgDefaultColor = Color.Hex("#FF302000");
    public Color _castleTakeDmgHitColor = Color.Hex("#FF302080");
}
