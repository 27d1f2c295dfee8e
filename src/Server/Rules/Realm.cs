using Vyx.Server.Storage;
using Vyx.Server.World;

namespace Vyx.Server.Rules;

/// <summary>The game without its HTTP: the world, the accounts, and the one way to act on them.</summary>
public sealed class Realm(Database database, GameWorld world, TimeProvider clock, Random random)
{
    /// <summary>Runs <paramref name="work"/> alone and as a whole: if it throws, nothing has changed.</summary>
    public T Transact<T>(Func<Transaction, T> work) =>
        database.Transact(tables => work(new Transaction(tables, world, clock.GetUtcNow().ToUnixTimeSeconds(), random)));
}

/// <summary>What the rules work with during one request.</summary>
/// <param name="Now">In Unix seconds.</param>
public sealed record Transaction(Tables Tables, GameWorld World, long Now, Random Random)
{
    /// <summary>
    /// Asked before a device not seen before signs up; false refuses it. Requests over HTTP ask the limit of the client's
    /// address, while code that acts on the rules directly admits every device.
    /// </summary>
    public Func<bool> AdmitsNewDevice { get; init; } = () => true;

    public SignIn SignIn => new(this);

    public Transfers Transfers => new(this);
}
