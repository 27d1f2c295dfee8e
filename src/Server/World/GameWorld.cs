/*
 * Loads the game's fixed data from JSON files into read-only tables and single records. The
 * constructor takes the file reader as a function, parses each file strictly, and hands the
 * finished object to WorldCheck, which compares the files with each other. Whoever gets an
 * instance therefore has data that passed those checks. Standard builds one shared instance from
 * the embedded files.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vyx.Server.World;

/// <summary>Everything that is the same for all players. The tables keep the order of their files.</summary>
public sealed class GameWorld
{
    /// <summary>
    /// Strict on purpose: an unknown member, a missing constructor parameter without a default, or
    /// a null where the type forbids it is an error. Enums are written as names, such as
    /// "attack_up", and numbers are refused for them.
    /// </summary>
    private static readonly JsonSerializerOptions sFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.SnakeCaseLower, allowIntegerValues: false) },
    };

    /// <summary>
    /// Built on first use and then shared. If the constructor throws, Lazy keeps the exception and
    /// throws it again on later access.
    /// </summary>
    private static readonly Lazy<GameWorld> sStandard = new(() => new GameWorld(EmbeddedFile.Read));

    /// <param name="readFile">Gives the text of a data file by its name.</param>
    /// <exception cref="ServerStartException">A file is malformed, or the files contradict each other.</exception>
    public GameWorld(Func<string, string> readFile)
    {
        Heroes = ReadTable<Hero>(readFile, "heroes.json", hero => hero.Id);
        Enemies = ReadTable<Enemy>(readFile, "enemies.json", enemy => enemy.Id);
        Skills = ReadTable<Skill>(readFile, "skills.json", skill => skill.Id);
        Equipment = ReadTable<Equipment>(readFile, "equipment.json", equipment => equipment.Id);
        PlayerSkills = ReadTable<PlayerSkill>(readFile, "player_skills.json", skill => skill.Id);
        Tower = Read<Tower>(readFile, "tower.json");
        Balance = Read<Balance>(readFile, "balance.json");
        Economy = Read<Economy>(readFile, "economy.json");
        // Must stay last, since the check reads the properties set above.
        WorldCheck.Run(this);
    }

    /// <summary>The world of the embedded data files.</summary>
    public static GameWorld Standard => sStandard.Value;

    public IReadOnlyDictionary<int, Hero> Heroes { get; }

    public IReadOnlyDictionary<int, Enemy> Enemies { get; }

    public IReadOnlyDictionary<int, Skill> Skills { get; }

    public IReadOnlyDictionary<int, Equipment> Equipment { get; }

    public IReadOnlyDictionary<int, PlayerSkill> PlayerSkills { get; }

    public Tower Tower { get; }

    public Balance Balance { get; }

    public Economy Economy { get; }

    /// <summary>
    /// Null when no box has the id, which WorldCheck uses to test whether an id is a box at all.
    /// </summary>
    public Box? FindBox(int id) => Economy.Vault.Boxes.FirstOrDefault(box => box.Id == id);

    private static T Read<T>(Func<string, string> readFile, string file)
    {
        try
        {
            // A file holding only the literal null deserializes to null; throwing here sends it
            // through the same catch as bad syntax.
            return JsonSerializer.Deserialize<T>(readFile(file), sFormat) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            // LineNumber counts from zero.
            throw new ServerStartException($"{file}, line {error.LineNumber + 1}: {error.Message}", error);
        }
    }

    /// <summary>
    /// Unlike a plain Dictionary, OrderedDictionary guarantees that entries are enumerated in file
    /// order. A repeated id stops the load instead of replacing the earlier entry.
    /// </summary>
    private static OrderedDictionary<int, T> ReadTable<T>(Func<string, string> readFile, string file, Func<T, int> idOf)
    {
        var table = new OrderedDictionary<int, T>();
        foreach (var entry in Read<T[]>(readFile, file))
        {
            if (!table.TryAdd(idOf(entry), entry))
            {
                throw new ServerStartException($"{file}: the id {idOf(entry)} is used twice.");
            }
        }

        return table;
    }
}
