namespace Engine.PluginWrappers.Cryptography;

public interface IHashSigner
{
    /// <summary>The data followed by a signature that also covers the arguments.</summary>
    string Encode(string data, params string[] args);

    /// <summary>The data without its signature, or null when the signature is wrong.</summary>
    string? Decode(string data, params string[] args);
}

public sealed class StringHashSigner(IHashAlgorithm hashAlgorithm, StringHashSigner.Settings settings) : IHashSigner
{
    public string Encode(string data, params string[] args) => data + hashAlgorithm.GetHash(string.Concat(args) + data + settings.Salt);

    public string? Decode(string data, params string[] args)
    {
        if (data.Length < hashAlgorithm.HashLength)
        {
            return null;
        }

        var body = data[..^hashAlgorithm.HashLength];
        return Encode(body, args) == data ? body : null;
    }

    public sealed record Settings(string Salt);
}
