/// <summary>A short message that fades by itself.</summary>
[Unbuilt]
public partial class Toast
{
    public const float LONG_TIME = 2;
}
