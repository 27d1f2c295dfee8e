/*
 * Checks how the server starts and restarts: what survives when its files are copied while it
 * runs, which databases and addresses stop a start, and where HTTPS gets its certificate. The base
 * class has a server running on Folder before a test body begins, so these tests start a further
 * one with altered options. They use SwitchTo where the start should succeed and call
 * GameServer.StartAsync directly where it should throw. Inflict does the damage for the database
 * cases, by rewriting the file's bytes or by running SQL on it.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Dapper;
using Microsoft.Data.Sqlite;
using Vyx.Server.Storage;
using Vyx.Server.Tests.Support;

namespace Vyx.Server.Tests;

public sealed class StartTests : ServerTest
{
    [Fact]
    public void NoCallOfTheDryRunIsRefused() => Assert.Null(Record.Exception(DryRun.Play));

    [Fact]
    public async Task WhatWasAnsweredIsInTheFilesWithoutAShutdown()
    {
        var phone = SignedIn();
        phone.Post("battle/start/", new { area_id = 1 });
        // The reply is kept as text because the server on the copy must answer a repeated
        // battle/end/ with exactly the same JSON.
        var end = phone.Post("battle/end/", new { is_win = true }).ToJsonString();

        // A copy of the open files is what a kill would leave.
        var copy = Directory.CreateDirectory(Path.Combine(Folder, "copy")).FullName;
        // With SQLite's write-ahead log, commits stay in the -wal file until a checkpoint moves
        // them into the main file, so the main file alone could lack the latest answers.
        foreach (var name in new[] { Database.FileName, $"{Database.FileName}-wal" })
        {
            File.Copy(Path.Combine(Folder, name), Path.Combine(copy, name));
        }

        // The phone keeps its token and looks up the current server on each request, so the next
        // post reaches the server on the copy and needs the stored sign-in as well.
        await SwitchTo(Options with { DataFolder = copy });
        Assert.Equal(end, phone.Post("battle/end/", new { is_win = true }).ToJsonString());
    }

    [Fact]
    public async Task ANewDatabaseTakesNothingFromAKilledFirstStartOrADeletedOne()
    {
        var phone = SignedIn();
        var fresh = Directory.CreateDirectory(Path.Combine(Folder, "fresh")).FullName;
        // The folder gets a half-made .new file and the log of another database, but no main file,
        // so the start has to create one with both leftovers lying beside it.
        File.WriteAllText(Path.Combine(fresh, $"{Database.FileName}.new"), "half made");
        File.Copy(Path.Combine(Folder, $"{Database.FileName}-wal"), Path.Combine(fresh, $"{Database.FileName}-wal"));

        await SwitchTo(Options with { DataFolder = fresh });
        // The token was issued by the first server. If the stray log had been replayed into the
        // new database, the token would be known here.
        phone.IsRefused("bad_token", "home/");
    }

    [Theory]
    [InlineData("garbage", "damaged")]
    [InlineData("truncated", "damaged")]
    [InlineData("emptied", "damaged")]
    [InlineData("page overwritten", "damaged")]
    [InlineData("bit flipped in a key", "damaged")]
    [InlineData("UPDATE accounts SET state = substr(state, 2)", "account 1 cannot be read")]
    [InlineData("PRAGMA user_version = -1", "damaged")]
    [InlineData("PRAGMA application_id = 7", "another program")]
    [InlineData("PRAGMA user_version = 99", "newer version")]
    public async Task AnUnusableDatabaseStopsTheStartAndIsLeftUntouched(string harm, string complaint)
    {
        var inquiryNumber = NewPhone().SignIn().Text("inquiry_number");
        // The switch disposes the first server, so the harm is done to a database that is no
        // longer in use. Options still names Folder, which is why the start below meets the
        // damaged file.
        await SwitchTo(Options with { DataFolder = Path.Combine(Folder, "other") });
        var path = Path.Combine(Folder, Database.FileName);
        Inflict(harm, path, inquiryNumber);
        var before = File.ReadAllBytes(path);
        // Listed after the harm, so that the last assertion catches a file that the failed start
        // or the check adds or removes.
        var files = Directory.GetFiles(Folder);

        var error = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.StartAsync(Options));
        Assert.Contains(complaint, error.Message);
        Assert.DoesNotContain('\n', error.Message);
        // Database.Check on its own must reach the same verdict, word for word, as a whole start.
        Assert.Equal(error.Message, Assert.Throws<ServerStartException>(() => Database.Check(Folder)).Message);
        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Equal(files, Directory.GetFiles(Folder));
    }

    [Theory]
    [InlineData("http://0.0.0.0:0", "loopback only")]
    [InlineData("http://example.com:5080", "loopback only")]
    [InlineData("ftp://127.0.0.1:0", "give an address like")]
    [InlineData("http://127.0.0.1:0/api/", "give an address like")]
    [InlineData("http://127.0.0.1:{0}", "another program is using that port")]
    public async Task AnUnusableAddressStopsTheStartBeforeTheDatabaseIsMade(string address, string complaint)
    {
        var options = Options with
        {
            DataFolder = Path.Combine(Folder, "new"),
            ListenAddress = new Uri(string.Format(address, Server.ApiUrl.Port)),
        };
        var error = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.StartAsync(options));
        Assert.Contains(complaint, error.Message);
        Assert.False(Directory.Exists(options.DataFolder));
    }

    [Fact]
    public async Task HttpsTakesItsCertificateFromTheUsualSetting()
    {
        const string Setting = "Kestrel__Certificates__Default__Path";
        // Kestrel reads the double underscores as section separators, so this setting describes an
        // extra plain HTTP endpoint. The last assertion wants an https ApiUrl even while it is
        // set.
        const string StraySetting = "Kestrel__Endpoints__Plain__Url";
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        var path = Path.Combine(Folder, "server.pfx");
        var options = Options with { ListenAddress = new Uri("https://127.0.0.1:0") };
        Environment.SetEnvironmentVariable(Setting, path);
        Environment.SetEnvironmentVariable(StraySetting, "http://127.0.0.1:0");
        try
        {
            // The start must fail while the path names no file, and again when the file holds the
            // certificate without its private key. The PFX export includes the key, so the switch
            // can succeed.
            await Assert.ThrowsAsync<ServerStartException>(() => GameServer.StartAsync(options));
            File.WriteAllText(path, certificate.ExportCertificatePem());
            await Assert.ThrowsAsync<ServerStartException>(() => GameServer.StartAsync(options));
            File.WriteAllBytes(path, certificate.Export(X509ContentType.Pfx));
            await SwitchTo(options);
        }
        finally
        {
            // Environment variables belong to the whole process, so left set they would reach
            // servers started by later tests.
            Environment.SetEnvironmentVariable(Setting, null);
            Environment.SetEnvironmentVariable(StraySetting, null);
        }

        // A self-signed certificate fails the normal validation. The callback accepts just the one
        // made above, so a page that loads also proves which certificate the server presented.
        using var browser = new HttpClient(new HttpClientHandler
        {
            UseProxy = false,
            ServerCertificateCustomValidationCallback = (_, shown, _, _) => certificate.Equals(shown),
        });
        using var page = await browser.GetAsync(new Uri(Server.ApiUrl, "../term/"), TestContext.Current.CancellationToken);
        Assert.Equal(("https", HttpStatusCode.OK), (Server.ApiUrl.Scheme, page.StatusCode));
    }

    private static void Inflict(string harm, string path, string key)
    {
        const int PageSize = 4096;
        var bytes = File.ReadAllBytes(path);
        switch (harm)
        {
            case "garbage":
                File.WriteAllText(path, "This is not a database, and never was one.");
                break;
            case "truncated":
                // Keeps the first 8192 bytes, so the header survives while later pages are gone.
                File.WriteAllBytes(path, bytes[..(2 * PageSize)]);
                break;
            case "emptied":
                File.WriteAllBytes(path, []);
                break;
            case "bit flipped in a key":
                // Flips the lowest bit of the key's first byte, so a "4" (0x34) would become "5"
                // (0x35) and the file keeps its length. If the key were not in the file, the index
                // would be -1 and this would throw instead of leaving the file unharmed.
                bytes[bytes.AsSpan().LastIndexOf(Encoding.ASCII.GetBytes(key))] ^= 1;
                File.WriteAllBytes(path, bytes);
                break;
            case "page overwritten":
                // Fills bytes 4096 to 8191, which leaves the page with the file header intact.
                Array.Fill(bytes, (byte)0x55, PageSize, PageSize);
                File.WriteAllBytes(path, bytes);
                break;
            default:
                // Any other harm is run as SQL, so a misspelt name fails here. Without pooling,
                // the file is closed when the connection is disposed and not kept open for the
                // start that follows.
                using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
                {
                    connection.Execute(harm);
                }

                break;
        }
    }
}
