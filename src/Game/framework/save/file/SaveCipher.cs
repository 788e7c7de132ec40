/*
 * Encrypts the serialized save with AES-GCM, and checks and decrypts it again, both methods
 * sharing the offsets below and a key derived from the password.
 */
using System.Security.Cryptography;
using System.Text;

namespace Game;

/// <summary>Authenticated encryption of the save: signature, nonce, tag, then the cipher text. Any change is detected.</summary>
internal static class SaveCipher
{
    private const int KEY_SIZE = 32;
    private const int NONCE_SIZE = 12;
    private const int TAG_SIZE = 16;
    /// <summary>
    /// Must equal the length of Signature, which fills the bytes before the nonce.
    /// </summary>
    private const int NONCE_START = 4;
    private const int TAG_START = NONCE_START + NONCE_SIZE;
    private const int TEXT_START = TAG_START + TAG_SIZE;

    /// <summary>
    /// It also salts the key derivation, so another signature means another key.
    /// </summary>
    private static ReadOnlySpan<byte> Signature => "VVX1"u8;

    public static byte[] Encrypt(ReadOnlySpan<byte> plainText, string password)
    {
        byte[] file = new byte[TEXT_START + plainText.Length];
        Span<byte> nonce = file.AsSpan(NONCE_START, NONCE_SIZE);
        Signature.CopyTo(file);
        // The key is the same for every save under one password, and GCM must not meet a nonce
        // twice under one key, so each file gets a new random one.
        RandomNumberGenerator.Fill(nonce);
        using AesGcm aes = CreateCipher(password);
        aes.Encrypt(nonce, plainText, file.AsSpan(TEXT_START), file.AsSpan(TAG_START, TAG_SIZE));
        return file;
    }

    public static byte[] Decrypt(ReadOnlySpan<byte> file, string password)
    {
        if (file.Length < TEXT_START || !file.StartsWith(Signature))
        {
            throw new CryptographicException("It is not an encrypted save file.");
        }

        byte[] plainText = new byte[file.Length - TEXT_START];
        using AesGcm aes = CreateCipher(password);
        // Throws a CryptographicException when the tag does not match, as with another password;
        // SaveManager.TryLoad takes that for a damaged file.
        aes.Decrypt(file[NONCE_START..TAG_START], file[TEXT_START..], file[TAG_START..TEXT_START], plainText);
        return plainText;
    }

    // The password ships with the game, so a slow derivation would cost start-up time and protect nothing.
    private static AesGcm CreateCipher(string password) => new(
        HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(password), KEY_SIZE, Signature.ToArray()), TAG_SIZE);
}
