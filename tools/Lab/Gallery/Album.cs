namespace Vyx.Lab.Gallery;

/// <summary>The folder that the pictures go into.</summary>
internal sealed class Album(string folder)
{
    public List<string> Pictures { get; } = [];

    /// <summary>What is wrong with the labels in those pictures.</summary>
    public List<string> Faults { get; } = [];

    /// <param name="name">The screen's or popup's own name, with a suffix for a further state.</param>
    public void Snap(Player player, string name)
    {
        player.SaveScreenshot(FileFor(name));
        Faults.AddRange(LabelCheck.FaultsOf(player.ShownLabels()).Select(fault => $"{name}: {fault}"));
    }

    /// <summary>Pictures a screen of the town once it has come to rest, and its dialogue box has typed its line.</summary>
    public void SnapAtRest(Player player, string name)
    {
        player.WaitUntilIdle();
        player.ReadDialogue();
        Snap(player, name);
    }

    public void SnapThenTap(Player player, string name, string button)
    {
        SnapAtRest(player, name);
        player.TapAndWait(button);
    }

    /// <summary>Where to write a picture that is not a screenshot.</summary>
    public string FileFor(string name)
    {
        Pictures.Add(name);
        return Path.Combine(folder, name + ".png");
    }
}
