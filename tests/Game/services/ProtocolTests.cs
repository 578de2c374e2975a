/*
 * Checks what travels between the game and its service: signed request forms, zipped table
 * entries, login replies and profile pictures. Form and entry tests compare exact text, because a
 * changed order, separator or column name would alter what the other side reads or signs. Tests
 * that go over HTTP queue their calls first and then wait for the pending ones, as a reply can be
 * read only after that.
 */
using System.Text.Json;

namespace Tests.Game.Services;

public class ProtocolTests : RuleTest
{
    [Fact]
    public void Forms_carry_their_fields_in_order_and_sign_what_the_service_checks()
    {
        // The calendar is moved to 5 March 2027, 14:07:09, and the stamp puts the day before the
        // month: 2027, 05, 03, 14, 07, 09. A day equal to its month would not show this order.
        const string Reference = "20270503140709";
        Run.MoveCalendar(new DateTime(2027, 3, 5, 14, 7, 9) - Clock.Now);
        ServiceSettings.Current.signingKey = "KEY";
        // This is the well-known SHA-1 digest of "abc" in upper-case hex. The key plays no part
        // inside the method even though one is set, so callers put it in front of the text.
        Assert.Equal("A9993E364706816ABA3E25717850C26C9CD0D89D", Request.GenMacSignature("abc"));

        Check(Request.Login("id", "Ann", 1), "id",
            $"fbToken=id deviceName=Ann deviceType=1 pushToken= sessionKey={Reference} version={App.Version} partner=2");
        Check(Request.GetConfig("7", "T"), "T", $"userId=7 keyName=T sessionKey={Reference}");
        // The signed text has its own order: name, data, user gives "TD7", while the form starts
        // with the user.
        Check(Request.SetConfig("7", "T", "D"), "TD7", $"userId=7 keyName=T keyData=D sessionKey={Reference}");
        // An empty user id goes out as -1 and is left out of the signed text, which is just the
        // type.
        Check(Request.GetTopUser("", 2), "2", $"userId=-1 deviceType=1 type=2 sessionKey={Reference}");
        Check(Request.SendTopUser("7", 3, -45), "3-457", $"userId=7 sessionKey={Reference} type=3 point=-45");

        // Expects the mac over key, signed text and time stamp, and places it last in the form.
        // Comparing the joined string also catches a missing, extra or moved field.
        static void Check(OrderedDictionary<string, string> form, string signed, string fields) => Assert.Equal(
            $"{fields} mac={Request.GenMacSignature("KEY" + signed + Reference)}",
            string.Join(' ', form.Select(field => $"{field.Key}={field.Value}")));
    }

    [Fact]
    public void The_stand_in_refuses_a_wrong_signature_and_an_unknown_user()
    {
        var forged = Request.Login("id", "Ann", 1);
        // Changed after signing, so the mac no longer matches and the reply is status 3. The other
        // call is signed properly but names a user who never logged in, which gives 99.
        forged["fbToken"] = "other";
        ServiceCall[] calls =
        [
            GameService.Post(SaveGameConfig.URL_LOGIN, forged),
            GameService.Post(SaveGameConfig.URL_GET_CONFIG, Request.GetConfig("1", "ZoneDBModel")),
        ];
        Http.WaitForPending(TimeSpan.FromSeconds(10));
        Assert.Equal([3, 99], calls.Select(call => ServiceReply.Read(call.Text)!.Status));
    }

    [Fact]
    public void An_entry_holds_only_columns_and_survives_a_damaged_row()
    {
        var rows = Enumerable.Range(1, 3).Select(id => new ItemsDBModel { counterID = id, _itemModel = new ItemModel() });
        // A separator follows each row, the last included, so three rows split into four pieces
        // with an empty one at the end.
        var pieces = StringToolbox.Base64ZipDecodeString(ZipDataToolbox.GetEntry(rows)).Split('#');
        Assert.Equal((4, ""), (pieces.Length, pieces[3]));
        Assert.StartsWith("{\n    \"counterID\": 1,", StringToolbox.Base64ZipDecodeString(pieces[0]));

        // Twelve characters are too few to unpack the second row. Loading has to skip that row
        // alone and still return rows 1 and 3.
        pieces[1] = pieces[1][..12];
        var restored = ZipDataToolbox.LoadEntry("ItemsDBModel", StringToolbox.Base64ZipEncodeString(string.Join('#', pieces)))!;
        Assert.Equal([1, 3], restored.Cast<ItemsDBModel>().Select(row => row.counterID));
        // An entry without rows loads as an empty list, not as null, which the test keeps apart
        // with the null-forgiving mark.
        Assert.Empty(ZipDataToolbox.LoadEntry("ItemsDBModel", ZipDataToolbox.GetEntry<ItemsDBModel>([]))!);
        Assert.All(SyncedTable.All, table =>
        {
            var json = StringToolbox.Base64ZipDecodeString(ZipDataToolbox.GetZipJsonData(Activator.CreateInstance(table.Row)));
            var members = JsonSerializer.Deserialize<Dictionary<string, object>>(json)!.Keys;
            // Both sides are sorted, so only the set of names counts: a property that is
            // serialized but is no column, or the reverse, fails here.
            Assert.Equal(new SQLite.TableMapping(table.Row).Columns.Select(column => column.Name).Order(), members.Order());
        });
    }

    /// <summary>
    /// A login counts when the user id is present and not empty and the status is 0 or absent. The
    /// id may be a number or text; the twenty-digit one is larger than a signed 64-bit integer, so
    /// its digits must survive unchanged.
    /// </summary>
    [Theory]
    [InlineData("""{"status":0,"sessionKey":"secret","userId":123,"userNew":0}""", "123")]
    [InlineData("""{"userId":"123"}""", "123")]
    [InlineData("""{"status":0,"userId":12345678901234567890}""", "12345678901234567890")]
    [InlineData("""{"error":"down"}""", "")]
    [InlineData("""{"status":5,"userId":123}""", "")]
    [InlineData("""{"status":0,"sessionKey":"secret","userNew":1}""", "")]
    [InlineData("""{"status":0,"userId":""}""", "")]
    [InlineData("""{"status":"ok","userId":123}""", "")]
    [InlineData("<html>", "")]
    public void Only_a_real_login_links_the_game_and_its_session_key_is_never_stored(string reply, string userId)
    {
        LoginSeverControler.ProgressDataLogin(reply);
        // Restarting first makes the check read the row that outlived the session, where "secret"
        // must not appear.
        Restart();
        var row = Store._playerSaveLoginDBModel;
        Assert.Equal((userId != "", userId, ""), (row.login > 0, row.userId, row.sessionKey));
    }

    [Fact]
    public void A_picture_address_keeps_the_id_in_one_segment()
    {
        ServiceSettings.Current.pictureHost = "https://pictures.example.org/";
        Assert.Equal("https://pictures.example.org/..%2Fa%3Fb/picture?type=large", ProfilePictures.AddressOf("../a?b"));
        // Two dots contain nothing to escape and would climb out of the path segment, so there is
        // no address for them.
        Assert.Null(ProfilePictures.AddressOf(".."));
    }

    [Theory]
    [InlineData(2048, 2048, 0, true)]
    [InlineData(2048, 2049, 0, false)]
    [InlineData(16, 16, 3_000_000, false)]
    public void A_picture_beyond_its_size_or_pixel_bound_is_refused_and_the_default_stays(int width, int height, int padding, bool taken)
    {
        using var service = new LoopbackService();
        using var bitmap = new SkiaSharp.SKBitmap(width, height);
        bitmap.Erase(SkiaSharp.SKColors.Crimson);
        // Zeros after the end of the PNG raise the download by 3,000,000 bytes but leave its 16 by
        // 16 pixels alone, so that row tests the byte bound only.
        byte[] picture = [.. bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray(), .. new byte[padding]];
        service.Faults = _ => new LoopbackService.Fault { Bytes = picture };
        ServiceSettings.Current.pictureHost = service.Address;
        var image = new Node().Under(Scenes.PersistentRoot).Add<Image>();
        image.Sprite = Sprite.White;

        var steps = ProfilePictures.Load("fb123", image);
        // The loader advances only when stepped, so the test drives it by hand and lets the
        // request finish between steps.
        while (steps.MoveNext())
        {
            Http.WaitForPending(TimeSpan.FromSeconds(10));
        }

        // Shows that a refused picture was really fetched, and that refusal leads to no second
        // request.
        Assert.Single(service.Requests);
        Assert.Equal(taken, image.Sprite != Sprite.White);
    }
}
