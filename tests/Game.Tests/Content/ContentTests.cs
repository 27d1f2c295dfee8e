/*
 * Compares the content with what the source code and the standard game world refer to. Some tests
 * load pictures and layouts to see that they draw and that their labels fit, while others gather
 * asset paths and subtract those that exist, so a failure lists just the missing names. AssetsOf
 * picks assets by file type, and SourceTexts supplies the raw source in which paths and characters
 * are sought.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Game.Scene;
using SkiaSharp;
using Vyx.Server.World;

namespace Vyx.Game.Tests.Content;

/// <summary>Content is checked like code: it parses, what it and the code name exists, and its texts can be read.</summary>
public sealed partial class ContentTests
{
    private static readonly GameWorld sWorld = GameWorld.Standard;

    [Fact]
    public void EveryPictureDrawsSomething()
    {
        Assert.All(AssetsOf(".svg"), path =>
        {
            using var image = Repository.Content.Load<Sprite>(path)!.Rasterize(32, 32);
            using var bitmap = SKBitmap.FromImage(image);
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    }

    [Fact]
    public void EveryLayoutComesToLifeAndItsLabelsFit()
    {
        // An empty start scene keeps other objects out, so the labels found belong to the layout
        // under test.
        var content = Repository.ContentWith(new() { ["Scenes/Empty.xml"] = "<Scene/>" });
        Assert.All(AssetsOf(".xml").Where(path => path != Player.MainScene), path =>
        {
            using var player = new Player(new Device { Content = content }, "Empty");
            var canvas = SceneObject.Create("Holder").AddComponent<Canvas>().Owner;
            var asset = Repository.Content.Load<object>(path);
            foreach (var root in ((asset as LayoutSprite)?.Layout ?? (Prefab)asset!).Roots)
            {
                root.Clone(canvas);
            }

            // Hidden nodes are switched on first, so that their labels are laid out and checked as
            // well.
            player.Application.Stage.Roots.SelectMany(root => root.Subtree()).ToList().ForEach(node => node.SetActive(true));
            player.Application.Screen.LayOut();
            Assert.Empty(LabelCheck.FaultsOf(player.ShownLabels()));
        });
    }

    [Fact]
    public void EveryAssetThatTheCodeNamesExists()
    {
        // The first part of a content file's name tells an asset path from other text with slashes
        // in it: a literal counts only if it starts with such a name or with Popup_.
        var folders = Repository.ContentFiles.Select(file => file.Name.Split('/')[0]).ToHashSet();
        var paths = SourceTexts("*.cs")
            .SelectMany(source => PathLiteral().Matches(source))
            .Select(match => match.Groups[1].Value)
            .Where(text => text.StartsWith("Popup_", StringComparison.Ordinal) || folders.Contains(text.Split('/')[0]));
        // The controllers are made without running a constructor, so SceneName must not rely on
        // fields that one sets.
        var scenes = typeof(GameSceneControllerBase).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(GameSceneControllerBase)))
            .Select(type => ((GameSceneControllerBase)RuntimeHelpers.GetUninitializedObject(type)).SceneName);

        // Guards against an empty search: if the pattern or the source folder stopped matching,
        // the next check would pass with nothing to compare.
        Assert.Contains("Boot/BootContext", paths);
        Assert.Empty(paths.Concat(scenes).Except(Repository.Content.AssetPaths));
    }

    [Fact]
    public void EveryAssetThatTheWorldNamesExists()
    {
        var effects = sWorld.Skills.Values
            .SelectMany(skill => skill.Effects.Select(effect => effect.Effect).Append(skill.Effect));
        // These paths are put together from ids, so the search for literals cannot see them. Enemy
        // ids keep their last four digits: 40001 gives Enemy0001. An effect id of 1301 gives
        // UnitAtkEffect301, and 2000 gives obj_common_0000.
        string[] paths =
        [
            .. sWorld.Heroes.Keys.SelectMany(id => new[] { PicturePaths.Portrait(id), PicturePaths.HeroIcon(id) }),
            .. sWorld.Heroes.Keys.Select(id => $"Battle/Character/Unit{id:D4}"),
            .. sWorld.Enemies.Values.Select(foe => $"Battle/Character/{(foe.IsBoss ? "Boss" : "Enemy")}{foe.Id % 10000:D4}"),
            .. sWorld.Equipment.Values.Select(piece => PicturePaths.Equipment(piece.ImageId)),
            .. sWorld.PlayerSkills.Keys.Select(PicturePaths.PlayerSkill),
            .. effects.Select(id => "Battle/Effect/" + (id < 2000 ? $"UnitAtkEffect{id % 1000}" : $"obj_common_{id % 1000:D4}")),
        ];

        Assert.Empty(paths.Except(Repository.Content.AssetPaths));
    }

    /// <summary>
    /// Whole files are read, so a character that occurs only in a code comment must be in the font
    /// too.
    /// </summary>
    [Fact]
    public void TheFontHasEveryCharacterOfTheCodeAndTheWorld() =>
        Assert.Equal("", LabelCheck.MissingGlyphs(string.Concat(SourceTexts("*.cs").Concat(SourceTexts("*.json")))));

    /// <summary>
    /// Asset paths carry no extension and may leave out the Scenes or Popups folder, so all three
    /// places are tried.
    /// </summary>
    private static List<string> AssetsOf(string extension) =>
    [
        .. Repository.Content.AssetPaths.Where(path => new[] { "", "Scenes/", "Popups/" }.Any(
            folder => Repository.Content.FindFile(folder + path + extension) != null)),
    ];

    /// <summary>All but the engine, which names no asset and shows no text of its own.</summary>
    private static IEnumerable<string> SourceTexts(string pattern) =>
        Directory.EnumerateDirectories(Path.Combine(Repository.Root, "src"))
            .Where(project => Path.GetFileName(project) != "Engine")
            .SelectMany(project => Directory.EnumerateFiles(project, pattern, SearchOption.AllDirectories))
            .Select(File.ReadAllText);

    /// <summary>
    /// Takes complete literals only: "Boot/BootContext" matches, but a text that ends in a slash or
    /// has braces in it does not.
    /// </summary>
    [GeneratedRegex("\"(Popup_\\w+|\\w+(?:/\\w+)+)\"")]
    private static partial Regex PathLiteral();
}
