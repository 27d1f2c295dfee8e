using Core.SceneSystem;
using Game.Battle;

namespace Vyx.Lab.Monkey;

/// <summary>
/// The check for a hang. A patient player closes what is open and backs out to the town square, then enters the shop to see
/// that the game still answers. A minute in which they get no further is a hang. They never restart the game.
/// </summary>
internal sealed class WayHome(Outing outing, Random random)
{
    private const string ShopButton = "Button_MenuShop";

    private static readonly TimeSpan sPatience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan sTimeBetweenTaps = TimeSpan.FromSeconds(0.4);

    /// <summary>OK is the likeliest, because on a page of help Cancel turns back.</summary>
    private static readonly Dictionary<string, double> sPlainButtons = new()
    {
        ["Button_CmnOk"] = 3,
        ["Button_CmnCancel"] = 1.5,
        ["Button_CmnClose"] = 3,
        ["Button_AdClose"] = 1,
        ["Button_Return"] = 1,
        ["Button_Start"] = 1,
        ["Button_Next"] = 0.1,
        ["Button_Skip"] = 1,
        ["Button_Lose"] = 1,
        [ShopButton] = 1,
    };

    private readonly HashSet<string> mPlacesSeen = [];

    private Player Player => outing.Player;

    private DateTimeOffset Now => Player.Device.Clock.GetUtcNow();

    /// <summary>The screen; in a battle also how far the run has come and how the fighters stand.</summary>
    private string Place => BattleManager.Instance is { } battle
        ? $"{battle.CurrentState} {Player.Run.FloorName} {Player.Run.CurrentFloorStepIndex} {Health(Player.Run)}"
        : outing.ScreenName;

    public void Walk()
    {
        outing.Trail.Note("the faults stop");
        var trailSoFar = outing.Trail.ToString();
        for (var lastProgress = Now; !HasArrived();)
        {
            if (mPlacesSeen.Add(Place))
            {
                lastProgress = Now;
            }
            else if (Now - lastProgress > sPatience)
            {
                var controls = string.Join(", ", Player.UsableControls().Select(control => control.Name).Distinct());
                throw new Finding($"No way on from {Place}. Within reach: {controls}\n{trailSoFar}\n     ...", isHang: true);
            }

            // A tap during a change would land on the next screen, and might lead straight back.
            if (LoadingManager.Instance.IsIdle)
            {
                TapSomethingPlain();
            }

            for (var until = Now + sTimeBetweenTaps; Now < until;)
            {
                outing.Step();
            }
        }
    }

    private static string Health(BattleData run)
    {
        var enemies = run.CurrentFloor.StepList.SelectMany(step => step.UnitList);
        return string.Join(' ', run.PlayerTeam.UnitList.Concat(enemies).Select(unit => unit.Hp));
    }

    private double Plainness(SceneObject control) => control switch
    {
        { Root.Name: "Popup_PrivacyPolicy" } when control.GetComponent<Toggle>() is { IsOn: false } => 100,

        // The server refuses an empty team, and asks in so many words for a hero to be picked.
        { Name: "Button_Icon" } when outing.ScreenName == "TeamEdit" => 0.2,
        _ => sPlainButtons.GetValueOrDefault(control.Name),
    };

    private bool HasArrived() => mPlacesSeen.Contains("Home") && outing.ScreenName == "ShopTop" && LoadingManager.Instance.IsIdle;

    private void TapSomethingPlain()
    {
        if (Player.UsableControls().FindAll(control => Plainness(control) > 0) is { Count: > 0 } plain)
        {
            var control = random.Weighted(plain, Plainness);
            outing.Trail.Note($"tap {control.Root.Name}/{control.Name}");
            Player.Application.Input.PressPointer(control.Transform.ScreenRect.Center);
            Player.Application.Input.ReleasePointer(control.Transform.ScreenRect.Center);
        }
    }
}
