using System.Text.Json;
using System.Text.Json.Nodes;

namespace PellamGame;

/// <summary>A store receipt: JSON whose "Payload" is JSON text, whose "json" is in turn JSON text with the "productId".</summary>
public sealed record Receipt(string TransactionId, string ProductId)
{
    /// <summary>Null, with a line in the log, for a text of another form.</summary>
    public static Receipt? Read(string text)
    {
        try
        {
            if (Member(Member(text, "Payload"), "json") is not { } details)
            {
                Log.Error("====> paster loi");
                return null;
            }

            if (Member(text, "TransactionID") is { } transaction && Member(details, "productId") is { } product)
            {
                return new Receipt(transaction, product);
            }

            Log.Error("error iap");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Error("error iap: " + error.Message);
        }

        return null;
    }

    public string Write()
    {
        var details = new JsonObject { ["productId"] = ProductId };
        var payload = new JsonObject { ["json"] = details.ToJsonString() };
        return new JsonObject { ["TransactionID"] = TransactionId, ["Payload"] = payload.ToJsonString() }.ToJsonString();
    }

    static string? Member(string? json, string name) => json == null ? null : (string?)JsonNode.Parse(json)?[name];
}
