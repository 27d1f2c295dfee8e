using Core.Network;

namespace Middleware.Network;

/// <summary>The result codes that have a name. The server's other codes, and HTTP statuses, pass through as they are.</summary>
public sealed class NetworkErrorType : INetworkErrorType
{
    public const int JsonParseError = -4;
    public const int NetworkError = -3;
    public const int Default = -2;
    public const int Unknown = -1;
    public const int Success = 0;
    public const int Special_Maintanance = 2;
    public const int Special_ClientVersionError = 3;
    public const int Special_DeprecatedDeviceIdError = 4;

    int INetworkErrorType.Default => Default;

    int INetworkErrorType.Success => Success;

    int INetworkErrorType.NetworkError => NetworkError;

    int INetworkErrorType.JsonParseError => JsonParseError;
}
