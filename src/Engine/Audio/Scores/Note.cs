namespace Zelk.Engine;

/// <summary>A note placed in seconds, which slides from one pitch to another over its length.</summary>
readonly record struct Note(Voice Voice, double Start, double Length, int From, int To, float Strength)
{
    public double End => Start + Voice.Sounds(Length);
}
