namespace Core.Network;

/// <summary>The configuration in use, for as long as there is an <see cref="ApiClient"/>.</summary>
internal static class ApiConfiguration
{
    private static readonly AppLocal<IApiConfiguration> sInstance = new();

    public static IApiConfiguration Instance
    {
        get => sInstance.Value;
        set => sInstance.Value = value;
    }

    public static INetworkErrorType Codes => Instance.NetworkErrorType;
}
