using System.Globalization;

namespace Vyx.Server.World;

/// <summary>A skill that the player triggers by hand. The client knows what it does from the id's last digit.</summary>
/// <param name="Description">"{0}" stands for the level's value.</param>
public sealed record PlayerSkill(int Id, string Name, string Description, IReadOnlyList<PlayerSkillLevel> Levels)
{
    public int MaxLevel => Levels.Count;

    public PlayerSkillLevel At(int level) => Levels[level - 1];

    public string DescriptionAt(int level) => string.Format(CultureInfo.InvariantCulture, Description, At(level).Value);
}

/// <param name="Proofs">The price of reaching this level; for the first, of learning the skill.</param>
/// <param name="Uses">In one run.</param>
public sealed record PlayerSkillLevel(int Proofs, int Uses, int Value);
