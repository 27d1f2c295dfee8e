/*
 * Makes the home request fail in three ways within one running game, and pictures the popup after
 * each.
 */
using Game.PlayerData;

namespace Vyx.Lab.Gallery;

/// <summary>The message popup as failed requests fill it.</summary>
internal sealed class NetworkExhibit : IExhibit
{
    private static readonly (string Suffix, Fault Fault)[] sFailures =
    [
        ("NoConnection", Fault.Refuse),
        ("Refused", Fault.ResultCode(1, "ログインが無効になりました。\nタイトルからやり直してください。")),
        ("Maintenance", Fault.ResultCode(2, "ただいまメンテナンス中です。")),
    ];

    public void Show(Album album)
    {
        using var player = Player.InGame();
        player.Log.ExpectError("NetworkError");
        player.WaitUntilIdle();
        foreach (var (suffix, fault) in sFailures)
        {
            // Set before the update below, because the fault waits for the next request to this
            // path; each round needs its own.
            player.Device.Network.FailNext("home/", fault);
            PlayerDataManager.Instance.PlayerInformation.Update();
            player.WaitUntilIdle();
            album.Snap(player, $"Popup_Error_{suffix}");
        }
    }
}
