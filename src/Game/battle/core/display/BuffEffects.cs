namespace PellamGame;

/// <summary>The effects that a buff skill can name as its <see cref="SkillModel.prefabPath"/>.</summary>
public static class BuffEffects
{
    static readonly Dictionary<string, Template> ByPath = new()
    {
        ["Effects/PowerBuff"] = Fx.Once("PowerBuff", () => Fx.LevelUp(Fx.Gold, 2.2f).OverWall()),
    };

    public static Template? Find(string path) => path == "" ? null : ByPath.GetValueOrDefault(path.RemoveRedundantResourceLink());
}
