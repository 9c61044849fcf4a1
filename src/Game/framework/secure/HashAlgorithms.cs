/*
 * Provides the hashes that StringHashSigner appends to texts as signatures: MD5 in hex, or an
 * empty one.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Engine.PluginWrappers.Cryptography;

public interface IHashAlgorithm
{
    /// <summary>
    /// Counted in characters. It must equal the length of what GetHash returns, because the signer
    /// cuts that many off the end.
    /// </summary>
    int HashLength { get; }

    string GetHash(string data);
}

public sealed class MD5HashAlgorithm : IHashAlgorithm
{
    /// <summary>
    /// An MD5 hash has 16 bytes, written as two hex digits each.
    /// </summary>
    public int HashLength => 32;

    [SuppressMessage("Security", "CA5351", Justification = "It only shows up hand edits of a local save, whose format it is part of.")]
    public string GetHash(string data) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(data)));
}

/// <summary>Leaves texts unsigned, so that every text verifies.</summary>
public sealed class EmptyHashAlgorithm : IHashAlgorithm
{
    public int HashLength => 0;

    public string GetHash(string data) => "";
}
