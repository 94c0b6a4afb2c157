/// <summary>A hero's figure for bombs, power or speed: a bar of what it starts with, over a bar of what it can reach.</summary>
public sealed class CharacterIndex : Component
{
    public const float MAXIMUM = 10;

    public Image m_IdxDef = null!;
    public Image m_IdxMax = null!;

    /// <summary>Lays out the pair of bars behind an icon.</summary>
    public static CharacterIndex Bars(Node parent, string name, string icon, Tone tone, float width)
    {
        var (track, fill, _) = parent.Bar(name, tone, width);
        var reach = fill.Node.Clone(track).Require<Image>().Tinted(Color.White.WithAlpha(0.3f));
        reach.Node.Name = "Max";
        reach.Node.MoveToBack();
        track.Picture("Icon", icon, 44).Pin(Alignment.Left, -24, 0);
        return track.Add<CharacterIndex>(index => (index.m_IdxDef, index.m_IdxMax) = (fill, reach));
    }

    public void setData(float def, float max) => (m_IdxDef.Fill, m_IdxMax.Fill) = (def / MAXIMUM, max / MAXIMUM);
}
