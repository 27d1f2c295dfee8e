namespace Core.Engine;

public static class PersistentObject
{
    /// <summary>Makes a root object that survives scene loads, and returns its one component.</summary>
    public static T Create<T>(string name)
        where T : Component, new()
    {
        var root = SceneObject.Create(name);
        root.SurvivesSceneLoads = true;
        return root.AddComponent<T>();
    }

    /// <summary>Instantiates a layout whose root is a canvas, on its layer's camera, so that it survives scene loads.</summary>
    public static SceneObject CreateCanvas(Prefab layout)
    {
        var root = layout.Instantiate();
        root.SurvivesSceneLoads = true;
        root.RequireComponent<Canvas>().ShowOnOwnLayer();
        return root;
    }
}
