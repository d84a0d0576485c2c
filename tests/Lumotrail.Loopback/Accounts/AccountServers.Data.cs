/*
 * Serves the save data and user records of accounts that Authorise has already identified.
 * ServeSaveData and ServeUserRecords bind the paths, and the constructor calls them. An accepted
 * write renews the account's Stamp, which LoadDataIfNotEqual compares with the client's. User
 * records are separate from save data: they are searched by RecordSocialId, and WithRecord makes
 * one when it is missing.
 */
using System.Text.Json;

namespace Lumotrail.Loopback;

public sealed partial class AccountServers
{
    /// <summary>
    /// One counter for all the accounts, so two accounts never get the same stamp from it.
    /// </summary>
    int stamps;

    static Reply LoadDataIfNotEqual(Account account, Received request)
    {
        if (account.SaveData is not { } serverData)
            return Reply.Json(new { result = "firstSync" });

        // Stamp and key count must both agree: against "stamp-3" with 5 keys, a client that sends
        // "stamp-3" and 4 is not equal. The data goes out either way.
        var isEqual = $"{request.Json["lastUpdatedAt"]}" == account.Stamp && (int?)request.Json["keyCounts"] == serverData.Count;
        return Reply.Json(new { result = "success", isEqual, lastUpdatedAt = account.Stamp, serverData });
    }

    static Reply UpdateDeviceId(Account account, Received request)
    {
        account.DeviceId = $"{request.Json["deviceId"]}";
        return Done;
    }

    static Reply WithRecord(Account account, string? repoId)
    {
        var now = DateTime.UtcNow;
        // An existing record is kept, so a second Create answers the first record again.
        account.Record ??= JsonSerializer.SerializeToNode(
            new { userId = account.UserId, repoId, dataMap = new { }, createdAt = now, updatedAt = now });
        return Reply.Json(new { result = "success", user = account.Record });
    }

    static Reply UpdateSocial(Account account, Received request)
    {
        account.RecordSocialId = $"{request.Json["socialId"]}";
        return WithRecord(account, $"{request.Json["repoId"]}");
    }

    static Reply Replace(Account account, Received request)
    {
        // A null newData clears the record, and WithRecord then makes a blank one.
        account.Record = request.Json["newData"];
        return WithRecord(account, $"{request.Json["repoId"]}");
    }

    void ServeSaveData()
    {
        Authorise("/LoadDataIfNotEqual", LoadDataIfNotEqual);
        Authorise("/UpdateDeviceId", UpdateDeviceId);
        // Starting from an empty table drops the keys that the client leaves out, whereas
        // UpdateData keeps them.
        Authorise("/ReplaceDataIfNotEqual", (account, request) => Write(account, request, "clientData", onto: []));
        Authorise("/UpdateData", (account, request) => Write(account, request, "maps", onto: account.SaveData ?? []));
    }

    void ServeUserRecords()
    {
        Authorise("/user/Create", (account, _) => WithRecord(account, repoId: null));
        Authorise("/user/UpdateSocial", UpdateSocial);
        Authorise("/user/Replace", Replace);
        Authorise("/user/Read", Read);
        Authorise("/user/ReadAll", (_, request) =>
            Reply.Json(new { result = "success", response = new { records = FiledUnder(request).Count } }));
    }

    Reply Read(Account account, Received request)
    {
        // The caller's own record is included wherever it is filed; Union prevents its appearing
        // twice, and OfType skips accounts without a record.
        var records = FiledUnder(request).Union([account]).Select(owner => owner.Record).OfType<object>();
        return Reply.Json(new { result = "success", user = records });
    }

    List<Account> FiledUnder(Received request) =>
        Accounts.FindAll(account => account.RecordSocialId == $"{request.Json["socialId"]}");

    Reply Write(Account account, Received request, string table, Dictionary<string, string> onto)
    {
        var form = request.Form;
        // The first writer claims an account that has no device yet. Another device must go
        // through /UpdateDeviceId before its writes are accepted.
        if ((account.DeviceId ??= form["deviceId"]) != form["deviceId"])
            return Failure("Unauthorized device");

        // The object key stands between the brackets: with the table "maps", the field
        // "maps[gold]" writes to "gold".
        foreach (var (key, json) in form.Where(item => item.Key.StartsWith(table + "[")))
            onto[key[(table.Length + 1)..^1]] = json;
        (account.SaveData, account.Stamp) = (onto, $"stamp-{++stamps}");
        return Reply.Json(new { result = "success", lastUpdatedAt = account.Stamp });
    }
}
