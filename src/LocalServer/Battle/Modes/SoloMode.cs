/*
 * Sets ranked teams to one seat, so two searching players suffice.
 */
namespace Zelk.LocalServer;

/// <summary>One against one.</summary>
public sealed class SoloMode(Tables tables) : RankedMode(tables)
{
    public override RoomType Type => RoomType.Solo;

    public override int RoomSize => 1;
}
