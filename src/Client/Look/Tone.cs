/// <summary>The colours of buttons, slots and bars: green accepts, blue is neutral, orange starts, red refuses.</summary>
public enum Tone
{
    Green,
    Blue,
    Orange,
    Red,
    Violet,
    Gold,
    Grey,
}
