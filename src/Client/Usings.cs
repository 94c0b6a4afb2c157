global using System.Numerics;
global using com.proto;
global using Zelk.Engine;

// Action and Version mean the standard library's; the message of that name is a ServiceCall. Item, Pos, MapPos and Square mean the
// game's own types, and the messages are written com.proto.Pos and so on.
global using Action = System.Action;
global using ServiceCall = com.proto.Action;
global using Version = System.Version;

// A Proto… name means the protobuf message; its namesake in the flat battle-state frame is Flat….
global using ByteBuf = com.flat.ByteBuf;
global using FlatBoom = com.flat.ProtoBoom;
global using FlatInput = com.flat.ProtoInput;
global using FlatMonsterState = com.flat.ProtoMonsterState;
global using FlatPlayerInfo = com.flat.ProtoPlayerInfo;
global using FlatPlayerState = com.flat.ProtoPlayerState;
global using FlatTableState = com.flat.ProtoTableState;
global using FlatUnitAdd = com.flat.ProtoUnitAdd;
global using FlatUnitJumpPos = com.flat.ProtoUnitJumpPos;
global using FlatUnitPos = com.flat.ProtoUnitPos;
