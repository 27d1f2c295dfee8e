namespace Vyx.Lab.Monkey;

/// <summary>Ends an outing: whatever followed would only be its consequence.</summary>
internal sealed class Finding(string message, bool isHang = false) : Exception(message)
{
    public bool IsHang => isHang;
}
