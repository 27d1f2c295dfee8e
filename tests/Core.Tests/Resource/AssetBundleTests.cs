/*
 * Exercises the resource manager against a bundle cache that is written to disk by hand, with a
 * scripted network behind it. xUnit creates the class anew for each test, so the constructor's
 * cache and configuration are the common starting point, and a test overwrites entries before its
 * first load to provoke a failure. Load initializes the manager, requests an asset and waits for
 * the result. Errors reported through the callback collect in a list that the failure tests
 * compare in order.
 */
using System.IO.Compression;
using System.IO.Hashing;
using System.Net;
using System.Text;
using Core.ResourceSystem;
using Core.SaveData;
using Core.TimerSystem;
using Middleware.Cryption;
using Middleware.ResourceSystem;

namespace Vyx.Core.Tests;

/// <summary>The bundle "fair" shows a picture from the bundle "art". Both are cached, as is manifest version 7.</summary>
public sealed class AssetBundleTests : IDisposable
{
    /// <summary>
    /// The hashes are the hexadecimal form of the numbers passed to Cache, so "a1" goes with 0xa1.
    /// The only empty list is art's dependencies, which the test of circular bundles replaces.
    /// </summary>
    private const string Manifest = """
        [{"name": "art", "dependencies": [], "hash": "a1", "size": 1},
         {"name": "fair", "dependencies": ["art"], "hash": "f1", "size": 1}]
        """;

    /// <summary>
    /// The view box makes the picture 3 by 2, the size by which a test recognizes it.
    /// </summary>
    private static readonly byte[] sArt = Zip(("Flag.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 3 2"/>"""));

    private readonly Player mPlayer = Player.InScene();
    private readonly List<string> mErrors = [];

    public AssetBundleTests()
    {
        SaveDataManager.CreateInstance();
        ResourceManager.CreateInstance(ResourceManagerConfig.Instance);
        ResourceManager.Instance.OnErrorCallback += mErrors.Add;
        ResourceManagerConfig.Instance.AssetBundleServerRootPath = "http://bundles.test";
        // Must equal the number under which the manifest is cached below, or that entry would not
        // be the one wanted.
        ResourceManagerConfig.Instance.TargetResourceVersion = 7;
        AnswerWith(HttpStatusCode.OK);

        Cache("Android", 7, Zip(("assetbundlemanifest.json", Manifest)));
        Cache("art", 0xa1, sArt);
        Cache("fair", 0xf1, Zip(
            ("Stall.xml", """<Image sprite="Flag"/>"""),
            ("Scenes/Fair.xml", """<Scene><Image name="Tent" sprite="Flag"/></Scene>""")));
    }

    public void Dispose() => mPlayer.Dispose();

    [Fact]
    public void AssetsLoadWithTheirDependencyOnceThereIsAManifest()
    {
        // With the network answering 404, the loads below can succeed only from the cache.
        AnswerWith(HttpStatusCode.NotFound);
        var early = ResourceManager.Instance.LoadAssetAsync<Prefab>("fair", "Stall");
        mPlayer.Step(10);
        // The request waits, neither failing nor finishing, because nothing has called Initialize
        // yet.
        Assert.False(early.IsDone);

        var stall = Load<Prefab>("fair", "Stall");

        // Stall is in the bundle fair and Flag only in art, so the size proves that the dependency
        // was loaded and searched.
        Assert.Equal(new Vector2(3, 2), stall?.Instantiate().RequireComponent<Image>().Sprite?.Size);
        Assert.Null(Load<Sprite>("fair", "Icon/Uni"));
        Assert.Null(Load<Sprite>("", "Flag"));
        // The early request was completed by the later initialization and shares the same asset
        // object.
        Assert.Same(stall, early.asset);
    }

    [Fact]
    public void ASceneLoadsFromABundleUntilAResetUnloadsIt()
    {
        ResourceManager.Instance.Initialize();
        TimerManager.Instance.StartCoroutine(ResourceManager.Instance.LoadSceneAsync("fair", "Fair"));
        mPlayer.WaitUntil(() => mPlayer.Sees("Tent"));

        // Expected only from here on: the first load must succeed without this error.
        mPlayer.Log.ExpectError("No scene is named Fair.");
        ResourceManager.Instance.Reset();
        mPlayer.Step(3);
        TimerManager.Instance.StartCoroutine(ResourceManager.Instance.LoadSceneAsync("", "Fair"));
        mPlayer.Step();

        Assert.False(ResourceManager.Instance.IsInitialized);
        // Exactly one error shows that the second load no longer found the scene.
        Assert.Equal(1, mPlayer.Log.Count("No scene is named Fair."));
    }

    /// <summary>
    /// Hash 0xbad differs from the manifest's a1, so the cached copy is passed over and the network
    /// asked; a 404 then appears in the message. In the damaged case the hash fits and the archive
    /// itself cannot be read.
    /// </summary>
    [Theory]
    [InlineData(0xbad, false, HttpStatusCode.OK, "")]
    [InlineData(0xa1, true, HttpStatusCode.OK, "")]
    [InlineData(0xbad, false, HttpStatusCode.NotFound, ". Network Error: HTTP 404 Not Found")]
    public void AWrongHashOrADamagedArchiveFailsTheBundleForGood(int hash, bool damaged, HttpStatusCode status, string detail)
    {
        const string Dependent = "Fail to load dependeny asset: art, depended by: fair";
        mPlayer.Log.ExpectError("Fail");
        // Cutting 9 bytes breaks the record at the end of the zip, without which the archive
        // cannot be opened.
        Cache("art", hash, damaged ? sArt[..^9] : sArt);
        AnswerWith(status);

        Assert.Null(Load<Prefab>("fair", "Stall"));
        Assert.Null(Load<Sprite>("art", "Flag"));

        // The first two errors come from loading fair: art fails, then its dependent. The third is
        // the direct request for art, which fails again without the network detail.
        Assert.Equal([$"Failed to load asset bundle: art{detail}", Dependent, "Failed to load asset bundle: art"], mErrors);
    }

    [Fact]
    public void ABundleOutsideTheManifestIsReported()
    {
        mPlayer.Log.ExpectError("not exist");

        Assert.Null(Load<Sprite>("circus", "Flag"));

        Assert.Equal(["Asset Bundle not exist: circus."], mErrors);
    }

    [Fact]
    public void BundlesThatNeedEachOtherFail()
    {
        mPlayer.Log.ExpectError("Fail");
        // Overwrites the constructor's manifest so that art needs fair, while fair still needs
        // art.
        Cache("Android", 7, Zip(("assetbundlemanifest.json", Manifest.Replace("[]", """["fair"]"""))));

        Assert.Null(Load<Prefab>("fair", "Stall"));

        // Innermost first: fair asks for art, art asks for fair again, and that second request is
        // the first to fail.
        Assert.Equal(
            ["Fail to load dependeny asset: fair, depended by: art", "Fail to load dependeny asset: art, depended by: fair"],
            mErrors);
    }

    [Fact]
    public void StoredBytesPassThroughTheTransform()
    {
        Cache("Android", 7, Scramble(Zip(("assetbundlemanifest.json", Manifest))));
        Cache("art", 0xa1, Scramble(sArt));

        // The first function changes nothing, so the asset can only load if the second is applied
        // to the stored bytes. Inverting all bits undoes itself: 0x50 becomes 0xAF and then 0x50
        // again.
        CryptionConfig.Instance.Setter(bytes => bytes, Scramble);

        Assert.NotNull(Load<Sprite>("art", "Flag"));

        static byte[] Scramble(byte[] bytes) => Array.ConvertAll(bytes, value => (byte)~value);
    }

    private static byte[] Zip(params (string Name, string Text)[] files)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are taken. ToArray still works on the stream that the archive has closed.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                // Disposed within the loop, because an archive in Create mode allows only one open
                // entry at a time.
                using var writer = new StreamWriter(archive.CreateEntry(name).Open());
                writer.Write(text);
            }
        }

        return bytes.ToArray();
    }

    private void AnswerWith(HttpStatusCode status) =>
        mPlayer.Device.Network.Script = (_, _) => Task.FromResult(new HttpResponseMessage(status));

    /// <summary>
    /// Writes an entry in the layout the manager reads: a folder named by the XxHash128 of the
    /// bundle's name, holding the hash and the data. The hash is padded to 32 digits, so 0xa1
    /// becomes thirty zeros and "a1". The folder depends on the name alone, so caching a name again
    /// replaces its entry.
    /// </summary>
    private void Cache(string name, int hash, byte[] data)
    {
        var key = Convert.ToHexStringLower(XxHash128.Hash(Encoding.UTF8.GetBytes(name)));
        var folder = Directory.CreateDirectory(Path.Combine(mPlayer.Device.DataFolder, "Cache", key)).FullName;
        File.WriteAllText(Path.Combine(folder, "__info"), $"{hash:x32}");
        File.WriteAllBytes(Path.Combine(folder, "__data"), data);
    }

    /// <summary>
    /// Returns null when the load fails. It initializes the manager on every call, so a test that
    /// needs it uninitialized has to call LoadAssetAsync itself.
    /// </summary>
    private T? Load<T>(string bundle, string path)
        where T : class
    {
        ResourceManager.Instance.Initialize();
        var request = ResourceManager.Instance.LoadAssetAsync<T>(bundle, path);
        mPlayer.WaitUntil(() => request.IsDone);
        return request.asset;
    }
}
