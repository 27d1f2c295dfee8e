using SkiaSharp;

namespace Vyx.Harness;

public sealed partial class Player
{
    /// <summary>
    /// The shown objects of a name. In "Popup_Error/Button_CmnOk" each name lies at any depth below the one before.
    /// </summary>
    public List<SceneObject> FindAll(string path, SceneObject? within = null)
    {
        Application.MakeCurrent();
        IEnumerable<SceneObject> scope = within?.Children ?? Application.Stage.Roots;
        List<SceneObject> found = [];
        foreach (var name in path.Split('/'))
        {
            found = [.. scope.SelectMany(Shown).Where(node => node.Name == name).Distinct()];
            scope = found.SelectMany(node => node.Children);
        }

        return found;
    }

    public SceneObject Find(string path, SceneObject? within = null) =>
        FindAll(path, within).FirstOrDefault()
            ?? throw new PlayerException($"{path} is not shown in {Application.Stage.SceneName}.");

    public bool Sees(string path, SceneObject? within = null) => FindAll(path, within).Count > 0;

    /// <summary>The text of a shown label, without markup.</summary>
    public string Read(string path, SceneObject? within = null) =>
        Markup.Strip(Find(path, within).RequireComponent<Label>().Text);

    /// <summary>The texts of all shown labels, without markup.</summary>
    public List<string> ReadAll(SceneObject? within = null) => [.. ShownLabels(within).Select(label => Markup.Strip(label.Text))];

    /// <summary>The path of the picture on a shown image, or null while it has none.</summary>
    public string? PictureOf(string path, SceneObject? within = null) =>
        Find(path, within).RequireComponent<Image>().Sprite?.Path;

    public bool IsEnabled(string button, SceneObject? within = null) =>
        Find(button, within).RequireComponent<Button>().Interactable;

    public IEnumerable<Label> ShownLabels(SceneObject? within = null) =>
        (within != null ? [within] : Application.Stage.Roots).SelectMany(Shown)
            .Select(node => node.GetComponent<Label>()).OfType<Label>();

    /// <param name="density">Pixels to a unit of the screen.</param>
    public SKBitmap Screenshot(float density = 1)
    {
        Application.MakeCurrent();
        var size = Vector2.Round(Screen.Size * density);
        var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using var surface = new SKCanvas(bitmap);
        Application.Screen.Draw(surface, size);
        return bitmap;
    }

    public void SaveScreenshot(string file, float density = 1)
    {
        using var bitmap = Screenshot(density);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    private static IEnumerable<SceneObject> Shown(SceneObject node) =>
        node.IsActiveInHierarchy ? node.Subtree().Where(descendant => descendant.IsActiveInHierarchy) : [];
}
