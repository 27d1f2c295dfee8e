namespace Vyx.Engine.Tests;

/// <summary>Writes its hooks into the application's journal as "name.hook", and runs what a test attached to them.</summary>
public sealed class Probe : Component
{
    private static readonly AppLocal<List<string>> sJournal = new(() => []);
    private static readonly AppLocal<Dictionary<string, Action<Probe>>> sReactions = new(() => []);

    public static List<string> Journal => sJournal.Value;

    /// <summary>What to do at an entry of the journal.</summary>
    public static Dictionary<string, Action<Probe>> On => sReactions.Value;

    [Authored]
    public int Number { get; set; }

    public static Probe Create(string name, SceneObject? parent = null) => SceneObject.Create(name, parent).AddComponent<Probe>();

    /// <summary>The entries so far that end in one of these hooks.</summary>
    public static List<string> Heard(params string[] hooks) => Journal.FindAll(entry => hooks.Contains(entry.Split('.')[^1]));

    public void Strike() => Note("strike");

    public void Recover() => Note("recover");

    protected override void OnCreate() => Note("create");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnUpdate() => Note("update");

    protected override void OnAnimate() => Note("animate");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnEndOfFrame() => Note("end");

    protected override void OnQuit() => Note("quit");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        var entry = $"{Owner.Name}.{hook}";
        Journal.Add(entry);
        On.GetValueOrDefault(entry)?.Invoke(this);
    }
}
