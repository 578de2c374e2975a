/*
 * Checks that packed text, which is zlib data in Base64, survives a round trip, and which
 * departures from the packer's own output the decoder accepts. Damage has to surface as an
 * exception of an exact type, since Assert.Throws does not accept a derived one. The file loaders
 * must also name the file that they failed on.
 */
namespace Tests.Game.Foundation;

public class PackedTextTests
{
    /// <summary>"hello", compressed at the fastest level by another zlib writer.</summary>
    const string Hello = "eAHLSM3JyQcABiwCFQ==";

    [Theory]
    [InlineData("")]
    [InlineData("{\"id\":1}")]
    [InlineData("Thành trì 城 🏰")]
    public void A_text_survives_packing_at_the_best_level(string text)
    {
        string packed = StringToolbox.Base64ZipEncodeString(text);
        // These two bytes are the zlib header for the best compression level.
        Assert.Equal([0x78, 0xDA], Convert.FromBase64String(packed)[..2]);
        Assert.Equal(text, StringToolbox.Base64ZipDecodeString(packed));
    }

    [Theory]
    [InlineData(Hello)]
    [InlineData(Hello + "\r\n")]
    [InlineData("eAHLSM3JyQcABiwCFQECAw==")] // three more bytes after the stream
    public void Other_levels_and_trailing_matter_are_accepted(string packed) =>
        Assert.Equal("hello", StringToolbox.Base64ZipDecodeString(packed));

    /// <summary>
    /// A line break inside the text is refused although one at its end is accepted; .NET's own
    /// Base64 reader would skip both.
    /// </summary>
    [Theory]
    [InlineData("eAHLSM3J\nyQcABiwCFQ==", typeof(FormatException))]
    [InlineData("eAHLSM3JyQcABiwDFQ==", typeof(InvalidDataException))] // wrong checksum
    [InlineData("eAHLSM3J", typeof(InvalidDataException))] // cut short
    public void A_damaged_text_is_refused(string packed, Type error) => Assert.Throws(error, () => StringToolbox.Base64ZipDecodeString(packed));

    [Fact]
    public void A_file_that_cannot_be_loaded_is_named()
    {
        Assert.Contains("no_such", Assert.Throws<FileNotFoundException>(() => FileUtils.LoadJsonFile<ListEnemy>("no_such")).Message);
        Assert.Contains("Spells", Assert.Throws<InvalidDataException>(() => FileUtils.LoadJsonFile<List<int>>("Spells")).Message);
        Assert.Contains("Spells", Assert.Throws<InvalidDataException>(() => FileUtils.LoadTextEncodeFile<SpellAssetData>("Spells")).Message);
    }
}
