using Port.Net;

namespace Port.Battle;

// The keyboard, and the prediction of the own player.
public sealed partial class PortBattle
{
    const float InputInterval = 0.03f;
    const float LongestBacklog = 0.06f;
    const int MostInputsPerFrame = 4;
    const int NoDirection = -1;

    readonly List<Pending> pending = [];
    readonly float[] myPos = [0, 0];
    ClientMove.Walk walk = null!;
    int seq;

    /// <summary>In tenths of a world unit per second.</summary>
    int speedByte = 24;

    int lastDir = ClientMoveDir.Down;
    float nextInput;

    Vector2 Predicted { get => new(myPos); set => value.CopyTo(myPos); }

    /// <summary>Sideways wins over up and down, and opposite keys cancel.</summary>
    static int HeldDirection() =>
        (Held(Key.RightArrow, Key.D) - Held(Key.LeftArrow, Key.A), Held(Key.UpArrow, Key.W) - Held(Key.DownArrow, Key.S)) switch
        {
            (1, _) => ClientMoveDir.Right,
            (-1, _) => ClientMoveDir.Left,
            (_, 1) => ClientMoveDir.Up,
            (_, -1) => ClientMoveDir.Down,
            _ => NoDirection,
        };

    static int Held(Key arrow, Key letter) => Input.Held(arrow) || Input.Held(letter) ? 1 : 0;

    void ReadKeys()
    {
        var (now, direction) = (Time.RealNow, HeldDirection());
        if (direction != NoDirection)
            lastDir = direction;

        if (Input.Pressed(Key.Space) || Input.Pressed(Key.J))
        {
            ClientMove.GetBlock(myPos[0], myPos[1], out var x, out var y);
            SendOne([K3.KEY_PUT_BOMB, (byte)x, (byte)y, direction == NoDirection ? K3.KEY_NONE : (byte)direction]);
            nextInput = now + InputInterval;
        }
        else if (direction == NoDirection)
        {
            nextInput = now;
        }
        else
        {
            for (var sent = 0; sent < MostInputsPerFrame && now >= nextInput; sent++)
            {
                SendOne([(byte)direction]);
                nextInput = MathF.Max(nextInput + InputInterval, now - LongestBacklog);
            }
        }
    }

    void SendOne(byte[] keys)
    {
        var input = new Pending(++seq, keys, keys.Length, speedByte);
        Predict(input);
        pending.Add(input);
        PortNet.Ensure().SendInput(seq, (int)((Time.RealNow - startedAt) * 1000), [.. keys, (byte)speedByte]);
    }

    void Correct(K3Pos report)
    {
        Predicted = new Vector2(report.X, report.Y);
        pending.RemoveAll(input => input.Seq <= report.Seq);
        pending.ForEach(Predict);
    }

    void Predict(Pending input) => ClientMove.ApplyInput(walk, myPos, input.Keys, input.KeyCount, input.Speed);

    /// <summary>An input that no position report has confirmed yet.</summary>
    readonly record struct Pending(int Seq, byte[] Keys, int KeyCount, int Speed);

    /// <summary>The four direction keys.</summary>
    static class ClientMoveDir
    {
        public const int Right = K3.KEY_RIGHT;
        public const int Up = K3.KEY_UP;
        public const int Left = K3.KEY_LEFT;
        public const int Down = K3.KEY_DOWN;
    }
}
