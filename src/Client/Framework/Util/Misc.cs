/// <summary>Small helpers and shared enumerations.</summary>
[Unbuilt]
public static partial class Misc
{
    public enum GameDirection { UP = 1, DOWN, LEFT, RIGHT, NONE }

    public static float LerpDegree(float start, float end, float factor) => end;
}
