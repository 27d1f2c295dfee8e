namespace Core.Network;

/// <summary>Upload data, which writes itself as a request's body.</summary>
public interface IJsonFormatter
{
    string ToJsonString();
}
