/*
 * Sends a GET whose parameters travel as one enciphered, escaped text at the end of the address,
 * and deciphers what comes back. GetAsync does so only when Encryptor has a key: GetParameter
 * builds the text, WaitForRequestGet sends the call, and DecryptResponse turns the body into
 * plaintext. Failures of the call or of the deciphering are logged and become an empty string, so
 * the result carries no cause and the log has to be read for it.
 */
using Orvane.Diagnostics;

namespace Orvane;

/// <summary>A GET whose query and reply are enciphered.</summary>
public static class OrvaneRequest
{
    public const int OV_REQUEST_TIMEOUT = 3;

    /// <summary>Appends the pairs to an address that ends in "=". Answers the deciphered reply, or "" after any failure.</summary>
    public static async Task<string> GetAsync(string url, Dictionary<string, string>? parameter)
    {
        Debugger.Verbose("OrvaneRequest.Get url : " + url);
        Debugger.Assert(!string.IsNullOrEmpty(url), "OrvaneRequest.GetAsync url instance is null or empty");
        Debugger.Assert(parameter is not null, "OrvaneRequest.GetAsync parameter instance is null");
        if (Encryptor.HasKey)
            return await WaitForRequestGet(url + GetParameter(parameter));

        // Having neither a server nor a key is how the game ships.
        if (url?.Contains("://") == true)
            Debugger.Error(Encryptor.NoKeyMessage);
        return "";
    }

    static string GetParameter(Dictionary<string, string>? parameter)
    {
        Debugger.Assert(parameter is not null, "OrvaneRequest.GetParameter dictionary instance is null");
        // Null or empty parameters add nothing, and the address is sent as it was given.
        if (parameter is not { Count: > 0 })
            return "";

        var watch = Chronometer.StartNew();
        // The pairs are joined first and enciphered as one text: a=1 and b=2 become a=1&b=2 before
        // Encrypt sees them. Escaping comes last, because the ciphertext has to survive as part of
        // an address.
        var escaped = UrlText.Escape(Encryptor.Encrypt(string.Join('&', parameter.Select(pair => $"{pair.Key}={pair.Value}"))));
        Debugger.Verbose($"OrvaneRequest.GetParameter: {watch.Elapsed}");
        return escaped;
    }

    static async Task<string> WaitForRequestGet(string url)
    {
        Debugger.Assert(!string.IsNullOrEmpty(url), "OrvaneRequest.WaitForRequestGet url instance is null or empty");
        try
        {
            using var call = new WebCall("GET", url) { Timeout = OV_REQUEST_TIMEOUT };
            // EnsureSuccess throws on an error status, so the body of an error page is not
            // deciphered; the call then ends in the WebCallException branch.
            return DecryptResponse((await call.Send()).EnsureSuccess().Text);
        }
        catch (WebCallException failure)
        {
            Debugger.Verbose(failure.Message);
        }
        catch (Exception failure)
        {
            Debugger.Error("WaitForRequestGet. Exception : " + failure.Message);
        }

        return "";
    }

    static string DecryptResponse(string responseText)
    {
        Debugger.Assert(responseText != "", "OrvaneRequest.DecryptResponse responseText is null or empty");
        try
        {
            var plaintext = Encryptor.Decrypt(responseText);
            Debugger.Verbose("OrvaneRequest.decrypted : " + plaintext);
            return plaintext;
        }
        catch (Exception failure)
        {
            Debugger.Error($"OrvaneRequest.decrypt Fail.. text : {responseText}, exception: {failure}");
            return "";
        }
    }
}
