using Core.ResourceSystem;

namespace Middleware.Cryption;

/// <summary>What an encrypted cache would need. Until <see cref="Setter"/> is called, bundles are read as stored.</summary>
public sealed class CryptionConfig
{
    public const string Key_PRPA = "PRPA";
    public const string Key_PRLA = "PRLA";
    public const string Key_PR = "PR";
    public const string Key_MR = "MR";

    private CryptionConfig()
    {
    }

    public static CryptionConfig Instance { get; } = new();

    /// <summary>A key record: a MessagePack array of a 16-byte and a 32-byte string. Empty unless the settings give it.</summary>
    public byte[] DefaultPA => KeyRecord("Cryption.DefaultPA");

    /// <inheritdoc cref="DefaultPA"/>
    public byte[] DefaultLA => KeyRecord("Cryption.DefaultLA");

    /// <summary>Installs the transform from downloaded to stored bytes, and the one from stored bytes to the archive.</summary>
    public Action<Func<byte[], byte[]>, Func<byte[], byte[]>> Setter { get; } = (publicToPrivate, privateToRaw) =>
    {
        ResourceManager.Instance.PublicToPrivateData = publicToPrivate;
        ResourceManager.Instance.PrivateToRawData = privateToRaw;
    };

    private static byte[] KeyRecord(string setting) => Convert.FromBase64String(Application.Current.Host.Settings[setting]);
}
