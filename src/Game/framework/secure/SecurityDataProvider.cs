/*
 * Decrypts the payload of a JSON document and releases it only if its salted MD5 matches the one
 * in the document. Missing members, a wrong hash and malformed or undecryptable input end in false
 * with a null text. Of these, the cases that raise an exception are logged.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text.Json;
using Engine.PluginWrappers.Cryptography;

namespace Engine.PluginWrappers.SecureData;

/// <summary>Opens a JSON document that holds an encrypted text, "data", and the salted hash of the plain text, "hash".</summary>
public interface ISecurityDataProvider
{
    bool GetDataFromJson(string? jsonData, [NotNullWhen(true)] out string? decrypt);
}

public sealed class SecurityDataProvider(IEncryptController encryptController) : ISecurityDataProvider
{
    public bool GetDataFromJson(string? jsonData, [NotNullWhen(true)] out string? decrypt)
    {
        decrypt = null;
        if (string.IsNullOrEmpty(jsonData))
        {
            return false;
        }

        try
        {
            var document = JsonElement.Parse(jsonData);
            // TryGetProperty throws InvalidOperationException on anything but an object, and the
            // filter below does not catch that.
            if (document.ValueKind == JsonValueKind.Object
                && document.TryGetProperty("hash", out var hash)
                && document.TryGetProperty("data", out var data))
            {
                // A member that is not a string becomes "", which DecryptString refuses with an
                // ArgumentException, caught below.
                var text = encryptController.DecryptString(TextOf(data));
                // The comparison is case-sensitive, so the document's hash must be in the
                // lowercase hex that EncryptController produces.
                decrypt = TextOf(hash) == encryptController.GetSaltMD5(text) ? text : null;
            }
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentException or CryptographicException)
        {
            Log.Error(error.Message);
        }

        return decrypt is not null;
    }

    private static string TextOf(JsonElement member) => member.ValueKind == JsonValueKind.String ? member.GetString()! : "";
}
