namespace Tests.Game.Content;

// The assets that the game's code names. A slip here shows only on the one screen or in the one attack that uses it.
public sealed partial class ContentTests
{
    // Only developers see these, so their captions are plain English and not keys.
    static readonly Type[] DeveloperScreens =
    [
        typeof(ThemeGallery), typeof(DeveloperTools), typeof(CheatPanelLayout),
        typeof(OverlayLayout), typeof(DebugSceneLayout), typeof(TestSceneLayout),
    ];

    static readonly Lazy<StringFlow> Code =
        new(() => new StringFlow(typeof(GameStart).Assembly.GetTypes().Where(type => !IsForDevelopers(type))));

    [Fact]
    public void Every_text_key_in_the_code_has_an_English_text()
    {
        Lang.FeedTranslation();
        AssertAllExist(Translation.Has, typeof(Translation), nameof(Translation.Get), nameof(Translation.Format));
        AssertAllExist(Translation.Has, typeof(Label), nameof(Label.Key));
    }

    [Fact]
    public void Every_picture_in_the_code_exists()
    {
        AssertAllExist(path => Sprite.Find(path) != null, typeof(Sprite), nameof(Sprite.Find));
        AssertAllExist(name => Sprite.Find("icons/" + name) != null, typeof(Ui), nameof(Icon));
        AssertAllExist(path => MPHelper.LoadSkillImage(path) != null, typeof(MPHelper), nameof(MPHelper.LoadSkillImage));
    }

    [Fact]
    public void Every_sound_in_the_code_exists()
    {
        AssertAllExist(Audio.Exists, typeof(Audio), nameof(Audio.Play));
        AssertAllExist(Audio.Exists, typeof(AudioSource), nameof(AudioSource.SoundName));
    }

    [Fact]
    public void Every_clip_in_the_code_belongs_to_a_rig()
    {
        var clips = RigSheet.Paths().SelectMany(path => RigData.Find(path)!.ClipNames).ToHashSet();
        AssertAllExist(clips.Contains, typeof(Rig), nameof(Rig.Play), nameof(Rig.Queue), nameof(Rig.Length));
    }

    static bool IsForDevelopers(Type? type) => type != null && (DeveloperScreens.Contains(type) || IsForDevelopers(type.DeclaringType));

    static void AssertAllExist(Func<string, bool> exists, Type taker, params string[] members)
    {
        var names = Code.Value.Reaching(taker, members);
        Assert.NotEmpty(names);
        var missing = names.Where(name => !exists(name)).ToList();
        Assert.True(missing.Count == 0, $"Given to {taker.Name} but missing: {string.Join(", ", missing)}");
    }
}
