using System.Text.Json;
using Lumotrail.Services.Device;

namespace Lumotrail.Services.Consent;

/// <summary>A consent form that is drawn above the game, and whose answer is kept in a file of its own.</summary>
sealed class LocalConsentSdk(ConsentSettings settings, IDevice device) : IConsentSdk, IConsentForm
{
    const string VendorConsentsKey = "IABTCF_VendorConsents";
    const string AppliesKey = "IABTCF_gdprApplies";

    // The answer is written as one digit for each purpose or vendor, and as a lone 0 for a refusal of them all.
    const string AllAccepted = "1111111111", NoneAccepted = "0";

    // The values that are whole numbers; every other one is a text.
    static readonly string[] NumberKeys =
    [
        "IABTCF_CmpSdkID", "IABTCF_CmpSdkVersion", "IABTCF_PolicyVersion", AppliesKey, "IABTCF_PurposeOneTreatment",
        "IABTCF_UseNonStandardTexts",
    ];

    readonly Lock gate = new();
    readonly Lazy<ServiceState<Dictionary<string, JsonElement>>> store = new(() => new("consent", CheckTypes));
    bool? isRequired;

    public ConsentStatus Status => isRequired switch
    {
        null => ConsentStatus.Unknown,
        false => ConsentStatus.NotRequired,
        true => Read(VendorConsentsKey, "") == "" ? ConsentStatus.Required : ConsentStatus.Obtained,
    };

    public Task UpdateAsync(bool isUnderAge) => Answers.Later(() =>
    {
        FailAt(ConsentFailure.Update, "The consent information could not be updated.");
        isRequired = !isUnderAge && settings.RequiredIn.Contains(device.Country, StringComparer.OrdinalIgnoreCase);
    });

    public Task<IConsentForm> LoadFormAsync() => Answers.Later<IConsentForm>(() =>
    {
        FailAt(ConsentFailure.Load, "The consent form could not be loaded.");
        return this;
    });

    public async Task ShowAsync()
    {
        var answer = new TaskCompletionSource<bool?>();
        await Answers.Later(() =>
        {
            FailAt(ConsentFailure.Show, "The consent form could not be shown.");
            new ConsentScreen(ConsentScreen.Wording.In(device.Language), new(answer.SetResult)).Show();
        });

        if (await answer.Task is { } isAccepted)
            Keep(isAccepted ? AllAccepted : NoneAccepted);
    }

    public T Read<T>(string key, T defaultValue)
    {
        try
        {
            lock (gate)
                return store.Value.Value.TryGetValue(key, out var value) ? value.Deserialize<T>() ?? defaultValue : defaultValue;
        }
        catch (JsonException)
        {
            throw new ServiceException($"{key} is not of the type {typeof(T).Name}.");
        }
    }

    /// <summary>An answer with a value of another type cannot be read, and is set aside so that the form asks again.</summary>
    static void CheckTypes(Dictionary<string, JsonElement> values)
    {
        foreach (var (key, value) in values)
        {
            var isNumber = NumberKeys.Contains(key);
            if (isNumber ? !(value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out _)) : value.ValueKind != JsonValueKind.String)
                throw new InvalidDataException($"{key} is not {(isNumber ? "a whole number" : "a text")}.");
        }
    }

    void FailAt(ConsentFailure step, string message)
    {
        if (settings.Failure == step)
            throw new ServiceException(message);
    }

    void Keep(string consents)
    {
        lock (gate)
        {
            store.Value.Change(values =>
            {
                values[AppliesKey] = JsonSerializer.SerializeToElement(1);
                values["IABTCF_PurposeConsents"] = values[VendorConsentsKey] = JsonSerializer.SerializeToElement(consents);
            });
        }
    }
}
