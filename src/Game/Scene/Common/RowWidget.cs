namespace Game.Scene;

/// <summary>The code behind one group of a layout: a row, a tile or a panel.</summary>
public abstract class RowWidget(GroupWidget root)
{
    /// <summary>What a text shows while there is nothing to show.</summary>
    public const string Blank = "--";

    protected readonly GroupWidget mRootWidget = root;

    public bool IsActive => mRootWidget.SceneObjectInstance.IsActive;

    public void SetActive(bool active) => mRootWidget.SetActive(active);

    public void Destroy() => mRootWidget.SceneObjectInstance.Destroy();
}
