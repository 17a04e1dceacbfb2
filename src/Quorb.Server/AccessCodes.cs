using System.Security.Cryptography;
using System.Text;

namespace Quorb.Server;

/// <summary>The board's two codes: the private one allows writing (add, delete), the public one reading. Compared in
/// constant time, so an answer's timing tells nothing about how much of a guess was right.</summary>
public sealed class AccessCodes
{
    public const int PrivateLength = 44;
    public const int PublicLength = 24;

    private readonly byte[] _private;
    private readonly byte[] _public;

    public AccessCodes(string privateCode, string publicCode)
    {
        if (string.IsNullOrEmpty(privateCode) || string.IsNullOrEmpty(publicCode))
            throw new ArgumentException("both codes must be set");
        if (privateCode == publicCode) throw new ArgumentException("the private and the public code must differ");
        _private = Digest(privateCode);
        _public = Digest(publicCode);
    }

    public bool IsPrivate(string code) => CryptographicOperations.FixedTimeEquals(Digest(code), _private);

    /// <summary>Reading is allowed with either code: whoever may write may also read.</summary>
    public bool MayRead(string code)
    {
        var d = Digest(code);
        return CryptographicOperations.FixedTimeEquals(d, _public) | CryptographicOperations.FixedTimeEquals(d, _private);
    }

    // Hashing first makes codes of any length compare in the same time.
    private static byte[] Digest(string code) => SHA256.HashData(Encoding.UTF8.GetBytes(code));

    /// <summary>A fresh private code: 44 letters and digits.</summary>
    public static string NewPrivateCode()
    {
        const string alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
        return RandomNumberGenerator.GetString(alphabet, PrivateLength);
    }

    /// <summary>A fresh public code: 24 hexadecimal digits.</summary>
    public static string NewPublicCode() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(PublicLength / 2));
}
