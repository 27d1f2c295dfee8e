namespace Vyx.Lab.Kill;

/// <param name="ScreensLoaded">How many screens the game has shown once this click has had its effect.</param>
/// <param name="Pause">How long the game needs after it to be ready for the next.</param>
internal sealed record Click(Vector2 Point, int ScreensLoaded, TimeSpan Pause);

/// <summary>The clicks from the title to some business. They are found by rehearsing it without a window.</summary>
internal static class Errand
{
    private const string Start = "Button_Start";

    public static string[] SignUp { get; } = [Start, "Toggle_Toggle1", "Toggle_Toggle2", "Popup_PrivacyPolicy/Button_CmnOk"];

    /// <summary>Ends as the run starts; the heroes then fight the floor by themselves.</summary>
    public static string[] ToFloor { get; } = [Start, "Button_MenuDungeon", "Button_Floor", "Popup_Error/Button_CmnOk"];

    public static string[][] OfVeteran { get; } =
    [
        [Start, "Button_MenuShop", "Button_BuyEquipment", .. Times(12, "Button_Buy")],
        [Start, "Button_MenuShop", "Button_SellEquipment", .. Times(12, "Button_Sell")],
        [
            Start, "Button_MenuTrainingCenter", "Button_CharacterEnchant",
            .. Times(4, "Group_Character/Button_Icon", "Button_Ok", "Popup_CharacterEnchantResult/Button_CmnClose"),
        ],
        [Start, "Button_MenuOther", "Button_Option", .. Times(3, "Toggle_BGM", "Toggle_SE")],
        ToFloor,
    ];

    public static List<Click> Rehearse(string[] controls, Progress? progress)
    {
        using var player = Player.InGame(progress);
        player.WaitUntilIdle();
        return [.. controls.Select(path =>
        {
            var control = player.FindAll(path).Find(found => IsEnabled(found) && player.CanReach(found)) ?? player.Find(path);
            var point = control.Transform.ScreenRect.Center;
            var tappedAt = player.Device.Clock.GetTimestamp();
            player.Tap(control);
            player.WaitUntilIdle();
            return new Click(point, player.Log.Count("End Load Scene"), player.Device.Clock.GetElapsedTime(tappedAt));
        })];
    }

    private static bool IsEnabled(SceneObject control) => control.RequireComponent<Selectable>().Interactable;

    private static IEnumerable<string> Times(int count, params string[] controls) =>
        Enumerable.Repeat(controls, count).SelectMany(round => round);
}
