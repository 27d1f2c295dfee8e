/*
 * Keeps the root objects and, for each frame hook, the components whose class overrides it. Enrol
 * fills those lists before a component's creation hook runs. Run then walks one list per call,
 * after giving waiting components their first frame, and sweeps out destroyed ones at the end.
 */
namespace Vyx.Engine;

/// <summary>The living objects of an application, and the lists by which their hooks are called.</summary>
public sealed class Stage
{
    /// <summary>
    /// Indexed by the numeric value of FrameHook, so the order must match that enum: Update is 1
    /// and calls OnUpdate.
    /// </summary>
    private static readonly Action<Component>[] sCallHook =
    [
        component => component.OnPhysicsStep(),
        component => component.OnUpdate(),
        component => component.OnAnimate(),
        component => component.OnLateUpdate(),
        component => component.OnEndOfFrame(),
    ];

    private readonly List<Component>[] mByHook = Array.ConvertAll(sCallHook, _ => new List<Component>());
    private readonly List<Component> mAwaitingFirstFrame = [];

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The name of the scene loaded last.</summary>
    public string SceneName { get; private set; } = "";

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Destroys every tree that does not survive scene loads, then makes the scene's objects.</summary>
    internal void Replace(Prefab scene)
    {
        // FindAll returns a new list, so Destroy can take roots out of RootList during the walk.
        RootList.FindAll(root => !root.SurvivesSceneLoads).ForEach(root => root.Destroy());
        SceneName = scene.Name;
        SceneObject.BringToLife([.. scene.Roots.Select(root => root.CopyDormant())], null);
    }

    internal void Enrol(Component component)
    {
        component.Register();
        var type = ComponentType.Of(component.GetType());
        foreach (var hook in type.Hooks)
        {
            mByHook[(int)hook].Add(component);
        }

        if (type.HasFirstFrame)
        {
            component.AwaitsFirstFrame = true;
            mAwaitingFirstFrame.Add(component);
        }
    }

    internal void RunFirstFrames()
    {
        // The list may grow on the way: objects that a hook makes get their turn in the same pass.
        for (var i = 0; i < mAwaitingFirstFrame.Count; i++)
        {
            var component = mAwaitingFirstFrame[i];
            if (component.IsActiveAndEnabled)
            {
                component.AwaitsFirstFrame = false;
                Application.Guard(component, static started => started.OnFirstFrame());
            }
        }

        // Hidden or disabled components stay listed and are tried again in the next pass.
        mAwaitingFirstFrame.RemoveAll(static component => !component.AwaitsFirstFrame || component.IsDestroyed);
    }

    internal void Run(FrameHook hook)
    {
        RunFirstFrames();
        var components = mByHook[(int)hook];
        // The count is fixed beforehand: if a hook enrols a fourth component in a list of three,
        // it waits for the next pass.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            // A component first shown by a hook in this same pass is skipped until RunFirstFrames
            // has reached it.
            if (components[i] is { IsActiveAndEnabled: true, AwaitsFirstFrame: false } component)
            {
                Application.Guard(component, sCallHook[(int)hook]);
            }
        }

        components.RemoveAll(static component => component.IsDestroyed);
    }

    internal void Quit()
    {
        // Gathered into a list first, so a quit hook may change the tree; components it destroys
        // are then skipped.
        foreach (var component in SceneObject.ComponentsOf(RootList.SelectMany(root => root.Subtree())))
        {
            if (!component.IsDestroyed)
            {
                Application.Guard(component, static told => told.OnQuit());
            }
        }

        RootList.ToList().ForEach(root => root.Destroy());
    }
}
