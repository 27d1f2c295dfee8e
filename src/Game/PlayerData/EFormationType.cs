namespace Game.PlayerData;

/// <summary>The two formations that the server stores.</summary>
public enum EFormationType
{
    PlayerSkill = 1,
    Character = 2,
}
