namespace Vyx.Server.Rules;

/// <summary>A request that the rules do not allow. Throwing it rolls the transaction back.</summary>
/// <param name="detail">Shown to the player.</param>
public sealed class Refusal(string code, string detail, int resultCode = 1) : Exception(detail)
{
    public string Code => code;

    public int ResultCode => resultCode;

    public static Refusal BadRequest() => new("bad_request", "リクエストの内容が正しくありません。");

    public static Refusal BadAmount() => new("bad_amount", "数量の指定が正しくありません。");

    public static Refusal NotOwned() => new("not_owned", "指定されたものを所持していません。");

    public static Refusal DeviceRetired() => new("device_retired", "このデータは別の端末に引き継がれました。", resultCode: 4);
}
