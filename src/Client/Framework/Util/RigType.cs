/// <summary>The kinds of animated figure.</summary>
public enum RigType
{
    Bomb,
    Effect,
    Game,
    Hero,
    Monster,
    Pet,
    Skill,
    Symbol,
    Ufo,
}
