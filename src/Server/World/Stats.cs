/*
 * Holds the five fighting values as an immutable set, added or transformed value by value; a
 * hero's stats at a level are built from both operations.
 */
namespace Vyx.Server.World;

public sealed record Stats(int HitPoint = 0, int Attack = 0, int Defence = 0, int Speed = 0, int Intelligence = 0)
{
    /// <summary>
    /// Leaves other stats unchanged when added.
    /// </summary>
    public static Stats None { get; } = new();

    public static Stats operator +(Stats a, Stats b) => new(
        a.HitPoint + b.HitPoint, a.Attack + b.Attack, a.Defence + b.Defence, a.Speed + b.Speed, a.Intelligence + b.Intelligence);

    public Stats Select(Func<int, int> change) =>
        new(change(HitPoint), change(Attack), change(Defence), change(Speed), change(Intelligence));
}
