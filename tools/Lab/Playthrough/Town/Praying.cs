namespace Vyx.Lab.Playthrough;

/// <summary>Says all three prayers before a run, for a video each.</summary>
internal static class Praying
{
    private static readonly string[] sAltars = ["Button_GoldAltar", "Button_TreasureAltar", "Button_LuckAltar"];

    public static void Do(Person me)
    {
        me.Visit("Button_MenuAltar");
        foreach (var altar in sAltars)
        {
            me.Tap(altar);
            me.WatchVideo();
            me.Confirm();
        }
    }
}
