using System.Security.Cryptography;

namespace Morvaine.Server;

/// <summary>A room's password as a salted hash. The text itself is never kept.</summary>
internal sealed class RoomPassword
{
    // A room lives for minutes and its hash never leaves memory, so a few milliseconds of work are enough.
    private const int Iterations = 10_000;

    private readonly byte[] salt = RandomNumberGenerator.GetBytes(16);
    private readonly byte[] hash;

    private RoomPassword(string text) => hash = Hash(text);

    public static RoomPassword? From(string? text) => string.IsNullOrEmpty(text) ? null : new RoomPassword(text);

    public bool Matches(string? text) => text is not null && CryptographicOperations.FixedTimeEquals(hash, Hash(text));

    private byte[] Hash(string text) => Rfc2898DeriveBytes.Pbkdf2(text, salt, Iterations, HashAlgorithmName.SHA256, 32);
}
