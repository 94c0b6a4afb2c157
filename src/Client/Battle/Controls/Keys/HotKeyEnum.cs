/// <summary>The battle actions that a key can be bound to. The names are part of the settings keys.</summary>
public enum HotKeyEnum
{
    Up,
    Left,
    Down,
    Right,
    PutBomb,
    SkillPet,
    SkillHero,
    Revival,
}
