namespace Game.Scene.TreasureBox;

/// <summary>Writes a wait in whole hours and minutes.</summary>
public static class TimeSpanExtensions
{
    public static string ToTimeString(this TimeSpan span) => $"{(int)span.TotalHours}時間{span.Minutes}分";

    public static string ToTimeString(this TimeSpan span, string colorString) =>
        $"<color={colorString}>{(int)span.TotalHours}</color>時間<color={colorString}>{span.Minutes}</color>分";
}
