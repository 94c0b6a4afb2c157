using Port.Net;

namespace Port.Battle;

// What the opening table and the battle states make, move and remove.
public sealed partial class PortBattle
{
    const int DefaultSkin = 21;
    const int LastFlame = 8;
    const float DyingSeconds = 0.6f;

    static readonly (int X, int Y)[] BlastDirs = [(0, -1), (1, 0), (0, 1), (-1, 0)];
    static readonly string[] UnusedPlayerParts = ["Avatar/Set/Bike", "connected", "Icon_Chat", "Focus"];

    readonly Dictionary<int, Unit> units = [];

    static int InTenths(float speed) => Maths.Round(speed * 10);

    void SpawnFromInit(ProtoUnitAdd unit)
    {
        var position = new Vector2(unit.pos?.x ?? 0, unit.pos?.y ?? 0);
        if (unit.playerInfo is { } player)
            SpawnPlayer(unit.id, player, position);
        else if (unit is { type: UnitUI.TYPE_MONSTER, avatar.Count: > 0 })
            SpawnMonster(unit.id, unit.avatar, position);
    }

    void SpawnPlayer(int id, ProtoPlayerInfo player, Vector2 position)
    {
        if (Spawn(id, UnitUI.TYPE_PLAYER, "prefabs/game/player/Player_1", position, "Avatar/Set") is not { } unit)
            return;

        var skin = player.avatar.ElementAtOrDefault(PlayerAvatar.AVATAR) is > 0 and var costume ? costume : DefaultSkin;
        unit.SetSkeleton($"pack/rig/hero/{skin}/Player{skin}_SkeletonData");
        Array.ForEach(UnusedPlayerParts, path => Util.hide(unit.Go.Find(path)));
        unit.Play("Idle_Down", loop: true);
        unit.ShowHpBar("HealthBar/health_bar");
        if (player.aPoint.Count > 1)
            unit.MaxHp = player.aPoint[1];

        // The own unit is not known yet; the first reports about it put these two right.
        if (player.aPoint.Count > 0)
            speedByte = InTenths(player.aPoint[0]);
        Predicted = new Vector2(ClientMove.Round(position.X), ClientMove.Round(position.Y));
    }

    void SpawnMonster(int id, List<int> avatar, Vector2 position)
    {
        if (Spawn(id, UnitUI.TYPE_MONSTER, $"{MapFolder}monsters/Monster_{avatar[0]}", position) is not { } unit)
            return;

        unit.Play("Idle_Down", loop: true);
        unit.ShowHpBar("HealthBarPanel/health_bar");
        if (avatar.Count > 1)
            unit.MaxHp = avatar[1];
    }

    Unit? Spawn(int id, int kind, string template, Vector2 position, string rigPath = "") =>
        Place(template, position) is { } view
            ? units[id] = new Unit(view, kind) { Anim = view.Find(rigPath)?.GetInChildren<RigView>()?.Rig }
            : null;

    void OnFrame(K3Frame frame)
    {
        serverTime = frame.ServerTime;
        foreach (var add in frame.Adds)
        {
            if (add.Add)
                SpawnAdd(add);
            else
                Remove(add.Id);
        }

        frame.Booms.ForEach(Explode);
        frame.Pos.ForEach(Move);
        frame.Jumps.ForEach(Jump);
        frame.Players.ForEach(ApplyPlayerState);
        frame.Monsters.ForEach(ApplyMonsterState);
    }

    void SpawnAdd(K3Add add)
    {
        var position = new Vector2(add.X, add.Y);
        if (add is { Type: UnitUI.TYPE_ITEM, Avatar: [var item, ..] })
            Spawn(add.Id, add.Type, $"prefabs/game/item/Item_{item}", position);
        if (add.Type != UnitUI.TYPE_BOMB || Spawn(add.Id, add.Type, "prefabs/game/bomb/Bomb_1", position) is not { } bomb)
            return;

        var skin = add.Avatar is [var first, ..] ? first : 1;
        bomb.SetSkeleton($"pack/rig/bomb/{skin}/Boom{skin}_SkeletonData");
        bomb.PlayFirst();
        ClientMove.GetBlock(add.X, add.Y, out bomb.Tx, out bomb.Ty);
        bombCells[(bomb.Tx, bomb.Ty)] = add.Id;
    }

    void Remove(int id)
    {
        if (boxTile.Remove(id, out var cell) && boxGo.Remove(id, out var box))
        {
            tileType.Remove(cell);
            box.Destroy();
        }

        if (!units.Remove(id, out var unit))
            return;

        if (unit.Kind == UnitUI.TYPE_BOMB)
            bombCells.Remove((unit.Tx, unit.Ty));
        if (unit.IsFigure)
        {
            unit.Die();
            After(DyingSeconds, unit.Go.Destroy);
        }
        else
        {
            unit.Go.Destroy();
        }
    }

    void Explode(K3Boom boom)
    {
        if (boom.Status != UnitUpdate.BOMB_EXPLOSIVE || !units.TryGetValue(boom.Id, out var bomb))
            return;

        var template = $"prefabs/game/bomb/explosive/Explosive_{Math.Clamp(boom.Image, 0, LastFlame)}";
        Flame(template, bomb.Tx, bomb.Ty);
        foreach (var (way, length) in BlastDirs.Zip(boom.Lengths ?? []))
        {
            for (var step = 1; step <= length; step++)
                Flame(template, bomb.Tx + way.X * step, bomb.Ty + way.Y * step);
        }

        Remove(boom.Id);
    }

    void Flame(string template, int tx, int ty) => Place(template, World(tx, ty));

    void Move(K3Pos report)
    {
        if (report.Id == myId)
            Correct(report);
        else
            units.GetValueOrDefault(report.Id)?.Target = new Vector2(report.X, report.Y);
    }

    void Jump(K3Jump jump)
    {
        var to = new Vector2(jump.X, jump.Y);
        if (jump.Id == myId)
        {
            Predicted = to;
            pending.Clear();
        }
        else if (units.TryGetValue(jump.Id, out var unit))
        {
            unit.Go.Position = unit.Shown = unit.Target = to;
        }
    }

    void ApplyPlayerState(K3State state)
    {
        foreach (var (key, value) in state.Status.Zip(state.Info))
        {
            if (key == PlayerStatus.UPDATE_SPEED && state.Id == myId)
                speedByte = InTenths(value);
            else if (key == PlayerStatus.STT_UPDATE_HP)
                units.GetValueOrDefault(state.Id)?.SetHp(value);
        }
    }

    void ApplyMonsterState(K3State state)
    {
        foreach (var (key, hp) in state.Status.Zip(state.Info))
        {
            if (key != MonsterStatus.STATUS_HP || !units.TryGetValue(state.Id, out var monster))
                continue;

            monster.SetHp(hp);
            if (hp <= 0)
                monster.Die();
        }
    }
}
