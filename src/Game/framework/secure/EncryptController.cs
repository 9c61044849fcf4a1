/*
 * Encrypts texts to Base64 and back, and computes MD5 hashes with or without a salt. Both
 * directions build the same cipher from the password and the configured salt, so a text has to be
 * read with the settings it was written with. SecurityDataProvider uses DecryptString and
 * GetSaltMD5 together to open a document.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Engine.PluginWrappers.Cryptography;

public interface IEncryptController
{
    string EncryptString(string original);

    string DecryptString(string encrypt);

    string GetMD5(string input);

    string GetSaltMD5(string input);
}

/// <summary>AES-256 over texts, with key and initialisation vector derived from a password.</summary>
public sealed class EncryptController(EncryptController.Settings settings) : IEncryptController
{
    private const int KeySize = 256;
    private const int BlockSize = 128;
    /// <summary>
    /// The derived bytes depend on this count, so changing it makes texts encrypted earlier
    /// unreadable.
    /// </summary>
    private const int Iterations = 1000;

    private readonly MD5HashAlgorithm _md5 = new();

    public string EncryptString(string original) => EncryptString(original, settings.Password);

    public string DecryptString(string encrypt) => DecryptString(encrypt, settings.Password);

    public string GetMD5(string input) => _md5.GetHash(input);

    /// <summary>
    /// The number is appended as text: "abc" with a SaltHash of 42 hashes "abc42".
    /// </summary>
    public string GetSaltMD5(string input) => GetMD5(input + settings.SaltHash);

    public string EncryptString(string plainText, string password)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        using var cipher = CreateCipher(password);
        // The vector is not put into the output, since DecryptString derives it again from the
        // password.
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), cipher.IV));
    }

    public string DecryptString(string cipherText, string password)
    {
        ArgumentException.ThrowIfNullOrEmpty(cipherText);
        using var cipher = CreateCipher(password);
        // Text that is not Base64 throws FormatException, and a bad length or padding throws
        // CryptographicException; callers have to expect both.
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(cipherText), cipher.IV));
    }

    [SuppressMessage("Security", "CA5379", Justification = "The derivation is part of the documents' format.")]
    private Aes CreateCipher(string password)
    {
        // (256 + 128) / 8 = 48 bytes are derived: the first 32 are the key and the last 16 the
        // vector. The caller disposes the cipher.
        var derived = Rfc2898DeriveBytes.Pbkdf2(password, settings.Salt, Iterations, HashAlgorithmName.SHA1, (KeySize + BlockSize) / 8);
        var cipher = Aes.Create();
        cipher.Key = derived[..(KeySize / 8)];
        cipher.IV = derived[(KeySize / 8)..];
        return cipher;
    }

    public sealed record Settings(string Password, byte[] Salt, int SaltHash);
}
