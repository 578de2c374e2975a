using System.Text.RegularExpressions;

namespace Tests.Game.Content;

// The assets that the game's code names. A slip here shows only on the one screen or in the one attack that uses it.
public sealed partial class ContentTests
{
    static readonly Lazy<StringFlow> Code = new(() => new StringFlow(PlayersCode()));

    static readonly Lazy<StringFlow> ShownCode = new(() => new StringFlow(PlayersCode(), followsJoins: true));

    [Fact]
    public void Every_text_key_in_the_code_has_an_English_text()
    {
        Lang.FeedTranslation();
        AssertAllExist(Translation.Has, typeof(Translation), nameof(Translation.Get), nameof(Translation.Format));
        AssertAllExist(Translation.Has, typeof(Label), nameof(Label.Key));
    }

    /// <summary>
    /// Every text a player reads comes from the language files; a literal that reaches a label is a fault, unless it
    /// holds no letter, or it is a piece of a key or a picture's path (which a missing key falls back to), or it is
    /// one of these, which read the same in every language.
    /// </summary>
    static readonly string[] SameInEveryLanguage =
    [
        "K", "M", "B", // the short-number suffixes, as in 1.5K
        "x", "X", "    X", "x1", // a count, as in x3: the letter stands for the multiplication sign
        "e", "D2", // number formats: the exponent of a huge number, two digits of a clock
        "<color=red> OO:OO", // a clock that has run out, drawn with the letter O
        "USD", // the currency code of the stand-in store's prices
        "Guest ", // the start of the name that a new player is given and keeps in the save
        "Sword #", "Bow #", "Staft #", // the stored names of weapons, which are shown through their own keys
    ];

    [Fact]
    public void No_text_that_a_player_reads_is_written_in_the_code()
    {
        var written = ShownCode.Value.Reaching(typeof(Label), nameof(Label.Text))
            .Where(literal => HasWords(literal) && !SameInEveryLanguage.Contains(literal))
            .Select(literal => $"\"{literal}\", loaded in {string.Join(", ", ShownCode.Value.Origins(literal))}").ToList();
        Assert.True(written.Count == 0, "Shown but not from the language files:\n" + string.Join("\n", written));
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

    static IEnumerable<Type> PlayersCode() => typeof(GameStart).Assembly.GetTypes().Where(type => !DeveloperScreens.Hold(type));

    static bool HasWords(string literal) =>
        Regex.IsMatch(Regex.Replace(literal, "<[^>]*>", ""), @"\p{L}") && !Regex.IsMatch(literal, @"^[a-z0-9_]*[_./][a-z0-9_./]*$");

    static void AssertAllExist(Func<string, bool> exists, Type taker, params string[] members)
    {
        var names = Code.Value.Reaching(taker, members);
        Assert.NotEmpty(names);
        var missing = names.Where(name => !exists(name)).Select(name => $"\"{name}\", loaded in {string.Join(", ", Code.Value.Origins(name))}");
        AssertNone(missing.Select(name => $"Given to {taker.Name}.{string.Join(" or ", members)} but missing: {name}"));
    }
}
