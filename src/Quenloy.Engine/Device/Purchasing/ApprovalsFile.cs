using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quenloy.Engine.Device.Purchasing;

/// <summary>
/// The sandbox store's file of the purchases that it approved and has not heard acknowledged. A damaged file never stops
/// the game: it is read entry by entry, every purchase that can still be read is kept, and the file as it was is set
/// aside for whoever looks into it.
/// </summary>
static class ApprovalsFile
{
    // Far more than a player could buy and never hear acknowledged; a larger file is not a list of approvals, and is not read.
    const long MaxBytes = 1 << 20;

    // Enough for whoever reads the warning to tell what kind of damage it was.
    const int FaultsNamed = 3;

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The approvals that the file holds; none when there is no file.</summary>
    public static List<Approval> Read(string path)
    {
        var approvals = new List<Approval>();
        if (DataFile.ReadBytes(path, MaxBytes) is not { } bytes)
        {
            return approvals;
        }

        var faults = new List<string>();
        try
        {
            ReadInto(bytes, approvals, faults);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            faults.Add(failure.Message.TrimEnd('.'));
        }

        if (faults.Count > 0 && DataFile.SetAside(path, Describe(faults, approvals.Count)) is not null && approvals.Count > 0)
        {
            // What was read lives in the file again at once, so that a game ended before it grants them loses none.
            TryWrite(path, approvals);
        }

        return approvals;
    }

    /// <summary>Replaces the file whole; false, with a warning, when the file system refuses, and the file is as it was.</summary>
    public static bool TryWrite(string path, IReadOnlyList<Approval> approvals)
    {
        try
        {
            DataFile.WriteAtomically(path, JsonConvert.SerializeObject(approvals, Formatting.Indented));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path.GetFileName(path)} could not be written: {failure.Message}");
            return false;
        }
    }

    static void ReadInto(byte[] bytes, List<Approval> approvals, List<string> faults)
    {
        using var reader = new JsonTextReader(new StreamReader(new MemoryStream(bytes), StrictUtf8));
        if (!reader.Read() || reader.TokenType != JsonToken.StartArray)
        {
            faults.Add("it holds no list");
            return;
        }

        var number = 0;
        while (reader.Read() && reader.TokenType != JsonToken.EndArray)
        {
            number++;
            var entry = JToken.ReadFrom(reader);
            if (AsApproval(entry) is not { } approval)
            {
                faults.Add($"entry {number} is not a purchase with a product and a transaction");
            }
            else if (approvals.Find(kept => kept.TransactionId == approval.TransactionId) is { } first)
            {
                faults.Add($"entry {number} repeats the transaction {approval.TransactionId} of {first.ProductId}, for {approval.ProductId}");
            }
            else
            {
                approvals.Add(approval);
            }
        }

        if (reader.TokenType != JsonToken.EndArray)
        {
            faults.Add("it ends before its list does");
        }
    }

    static Approval? AsApproval(JToken entry) =>
        entry is JObject fields
        && Text(fields, nameof(Approval.ProductId)) is { Length: > 0 } productId
        && Text(fields, nameof(Approval.TransactionId)) is { Length: > 0 } transactionId
            ? new Approval(productId, transactionId, Text(fields, nameof(Approval.Receipt)) ?? "")
            : null;

    static string? Text(JObject fields, string name) =>
        fields.GetValue(name, StringComparison.OrdinalIgnoreCase) is JValue { Type: JTokenType.String } value ? (string?)value : null;

    static string Describe(List<string> faults, int kept)
    {
        var named = string.Join("; ", faults.Take(FaultsNamed));
        var more = faults.Count > FaultsNamed ? $"; and {faults.Count - FaultsNamed} more" : "";
        return $"{named}{more}; purchases read from it and kept: {kept}";
    }
}

/// <summary>A purchase that the sandbox store approved, as its file keeps it.</summary>
sealed record Approval(string ProductId, string TransactionId, string Receipt);
