/*
 * Keeps the learned skills in the player's account and takes proofs for each gain. Learn checks
 * and charges before it calls Add, while the starting kit calls Add directly and pays nothing.
 * Enchant changes the given skill in place, at the cost that Quote works out.
 */
using Vyx.Server.Storage;

namespace Vyx.Server.Rules;

/// <summary>The player's own skills, learned and strengthened with proofs.</summary>
public sealed class Spellbook(Player player)
{
    private List<LearnedSkill> Skills => player.Account.Skills;

    public bool Has(int skillId) => Skills.Exists(skill => skill.SkillId == skillId);

    public LearnedSkill? Find(string uuid) => Skills.Find(skill => skill.Uuid == uuid);

    public LearnedSkill Get(string uuid) => Find(uuid) ?? throw Refusal.NotOwned();

    public LearnedSkill Learn(int skillId)
    {
        var skill = player.World.PlayerSkills.GetValueOrDefault(skillId)
            ?? throw new Refusal("unknown_skill", "その術は存在しません。");
        if (Has(skillId))
        {
            throw new Refusal("already_learned", "その術はすでに習得しています。");
        }

        player.Wallet.SpendProofs(skill.At(1).Proofs);
        return Add(skillId);
    }

    public LevelUp Quote(LearnedSkill learned, int gain)
    {
        var skill = player.World.PlayerSkills[learned.SkillId];
        // Proofs are listed under the level that a step reaches, so the step from 3 to 4 costs
        // At(4).Proofs; At(1) is the price of learning.
        return LevelUp.Quote(learned.Level, gain, skill.MaxLevel, level => skill.At(level + 1).Proofs);
    }

    public void Enchant(LearnedSkill learned, int gain)
    {
        var quote = Quote(learned, gain);
        // SpendProofs throws if the balance falls short, which leaves the level unchanged.
        player.Wallet.SpendProofs(quote.Cost);
        learned.Level = quote.Level;
    }

    /// <summary>
    /// Checks neither for a duplicate nor for payment; a caller has to rule out a skill that is
    /// already there.
    /// </summary>
    internal LearnedSkill Add(int skillId)
    {
        var learned = new LearnedSkill { Uuid = Player.NewUuid(), SkillId = skillId, Level = 1 };
        Skills.Add(learned);
        return learned;
    }
}
