namespace PellamGame;

/// <summary>The player's hero, name, level and way to the next level, at a glance.</summary>
public sealed class ProfileCard : Component
{
    public Image portrait = null!;
    public Label lblName = null!;
    public Label lblLevel = null!;
    public Slider experience = null!;

    (string Name, int Hero, int Level, int Exp) shown;

    // A level-up or a new name comes while the card is on show.
    protected override void OnUpdate()
    {
        var player = GameDataManager.GetInstance().playerData._playerdata;
        var present = (player.name, player.mainHero, player.level, player.exp);
        if (present == shown)
        {
            return;
        }

        shown = present;
        portrait.Sprite = Sprite.Find($"portraits/hero_{player.mainHero}");
        lblName.Text = player.name;
        lblLevel.Text = $"{player.level}";
        var (exp, goal) = PlayerModel.ExperienceBar(player.level, player.exp);
        experience.MaxValue = goal;
        experience.Value = exp;
    }
}
