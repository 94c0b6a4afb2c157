/*
 * Combines a bomb's place, timing, flame values and four end cells in one message of 14 fields.
 * Map passes each current value to its numbered field and stores the result back in the property.
 */
using Port.Net;

namespace com.proto;

/// <summary>A bomb with its timing and the ends of its flames.</summary>
public sealed class Boom : MappedMessage
{
    /// <summary>
    /// A cell in ints, whereas pos holds floats. The two are mapped as separate fields, and nothing
    /// here derives one from the other.
    /// </summary>
    public MapPos? mPos { get; set; }
    public Pos? pos { get; set; }
    public float timeStart { get; set; }
    public float timeExplosive { get; set; }
    public float deltaTimeWait { get; set; }
    public float deltaTimeExplosive { get; set; }
    public float deltaTimeExist { get; set; }
    public float lenght { get; set; }
    public float stepSpeed { get; set; }
    public int status { get; set; }
    /// <summary>
    /// Null until set, like the other three ends, which differs from a MapPos left at its default
    /// of (0, 0).
    /// </summary>
    public MapPos? posLeft { get; set; }
    public MapPos? posRight { get; set; }
    public MapPos? posUp { get; set; }
    public MapPos? posDown { get; set; }

    protected override void Map(FieldMap map)
    {
        mPos = map.Field(1, mPos);
        pos = map.Field(2, pos);
        timeStart = map.Field(3, timeStart);
        timeExplosive = map.Field(4, timeExplosive);
        deltaTimeWait = map.Field(5, deltaTimeWait);
        deltaTimeExplosive = map.Field(6, deltaTimeExplosive);
        deltaTimeExist = map.Field(7, deltaTimeExist);
        lenght = map.Field(8, lenght);
        stepSpeed = map.Field(9, stepSpeed);
        status = map.Field(10, status);
        posLeft = map.Field(11, posLeft);
        posRight = map.Field(12, posRight);
        posUp = map.Field(13, posUp);
        posDown = map.Field(14, posDown);
    }
}
