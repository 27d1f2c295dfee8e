using Game.Battle;

namespace Vyx.Game.Tests;

/// <summary>Shows made-up runs on the battle screen. The server holds a run too, so that it accepts the floor's end.</summary>
public abstract class BattleScreenTest : IDisposable
{
    protected readonly Player mPlayer = Player.InTown();

    protected static BattleStateBase State => BattleManager.Instance.CurrentState;

    public void Dispose()
    {
        mPlayer.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Show(BattleData run)
    {
        mPlayer.RequestRun();
        mPlayer.JumpToBattle(run);
    }

    protected void TapSkill(int slot) => mPlayer.Tap(mPlayer.FindAll("Button_Icon")[slot]);

    /// <summary>The pictures of the shown images of that name, each by the name of its file.</summary>
    protected List<string> PicturesOf(string path) =>
        mPlayer.FindAll(path).ConvertAll(node => NameOf(node.RequireComponent<Image>().Sprite));

    protected SceneObject? FigureOn(string bar) =>
        mPlayer.FindAll($"{bar}/Group_UnitBase").SelectMany(place => place.Children)
            .SingleOrDefault(node => node.IsActive && node.GetComponent<SpriteRenderer>() != null);

    private static string NameOf(Sprite? sprite) => Path.GetFileNameWithoutExtension(sprite?.Path ?? "");
}
