using Port;
using Port.Net;
using Zelk.LocalServer;

namespace Zelk.Client.Tests;

/// <summary>A client with its network controller and a listening screen, in empty stand-ins for the game's scenes.</summary>
sealed class NetRig
{
    public const string Lobby = "GameSelectScene";
    public const string Login = "TeamScene";

    static readonly string[] StandIns = [Login, Lobby, "GameScene", "ClanScene", "ArenaScene", "RoomTeamScene"];

    NetRig(Player player, string? realScene = null)
    {
        Player = player;
        Terms.Language = Language.Vietnamese;
        foreach (var scene in StandIns.Where(name => name != realScene))
            Scenes.Register(scene, EmptyScene);

        player.Show(EmptyScene, Login);
        Net = Templates.Require("Prefabs/Common/NetController").Instantiate<NetController>();
        Net.Node.Name = "NetController";
        Ear = new Node("Ear").Add<Listener>();
        Ear.Node.KeepAcrossScenes();
        Web.SERVER_LOGIN = Web.SERVER_GAME = WebConfig.LoginBase;
        (ServerInfo.mHost, ServerInfo.mPort, ServerInfo.serverId) = (Ports.Host, Ports.Lobby, 1);
        player.Frames(1);
    }

    public Player Player { get; }

    public NetController Net { get; }

    public Listener Ear { get; }

    public Controls Controls => Player.World.Controls;

    public Logbook Log => Player.World.Log;

    public UserModel User => UserModel.getInstance();

    public K2Socket1 Session => Game.GetInstance().session;

    public VxHttpRequest Web => VxHttpRequest.getInstance();

    /// <summary>Runs a test in the first login scene, before any connection.</summary>
    public static Task AtLogin(Action<NetRig> test) => Journey.Inside(player => test(new NetRig(player)));

    /// <summary>As <see cref="AtLogin"/>, with the game's own battle scene in place of its stand-in.</summary>
    public static Task WithRealBattleScene(Action<NetRig> test) => Journey.Inside(player => test(new NetRig(player, "GameScene")));

    /// <summary>Runs a test with a player who has logged in and reached the lobby.</summary>
    public static Task InLobby(Action<NetRig> test) => AtLogin(rig =>
    {
        rig.Player.Account = rig.Controls.CreatePlayer("hoa");
        rig.User.mSave.sessionID = rig.Player.Account.Session;
        rig.OpenSession().Enter(Lobby);
        rig.Ear.Packets.Clear();
        test(rig);
    });

    public NetRig OpenSession()
    {
        Session.Connect(ServerInfo.mHost, ServerInfo.mPort);
        Player.WaitUntil(() => Ear.Heard(NetConstants.CONNECT_SOCKET_SUCCESS));
        Session.loginSession();
        Player.WaitUntil(() => Ear.Heard(NetConstants.LOGIN_SESSION));
        return this;
    }

    public void Enter(string scene)
    {
        Net.loadScene(scene);
        Arrive(scene);
    }

    public void Arrive(string scene) => Player.WaitForScene(scene).WaitUntil(() => !Net.changeScene);

    public NetRig Push(int service, IProtoMessage? body = null)
    {
        Controls.Push(Player.Account.Id, service, body);
        Player.Frames(2);
        return this;
    }

    public NetRig Push(int service, long[] numbers, params string[] texts) => Push(service, LocalServer.Vector.Of(numbers).With(texts));

    /// <summary>Hands the player over to a battle server that takes the join and says nothing.</summary>
    public void JoinBattle()
    {
        var joins = Received(NetConstants.JOIN_BATTLE).Count;
        Controls.Ignore(NetConstants.JOIN_BATTLE);
        Push(NetConstants.SERVER_BATTLE_INFO, [], Ports.Host, $"{Ports.Battle}", "key");
        Player.WaitUntil(() => Received(NetConstants.JOIN_BATTLE).Count > joins);
    }

    public List<ReceivedRequest> Received(int service) => [.. Controls.Requests.Where(request => request.Service == service)];

    public bool Shows(string term) => Player.SeesText(Terms.Get(term).Trim());

    /// <summary>Waits for the confirm box with this term, and presses one of its buttons.</summary>
    public NetRig Answer(string term, bool agree)
    {
        Player.WaitForText(Terms.Get(term).Trim()).Wait(0.4).ClickText(Terms.Get(agree ? "Dongy" : "Dong")).Wait(0.4);
        return this;
    }

    static void EmptyScene() => Look.Scene().Canvas.Backdrop("Backdrop");

    /// <summary>Notes everything that reaches the screens.</summary>
    public sealed class Listener : GameStateListener
    {
        public List<(int Service, string Scene)> Packets { get; } = [];

        public List<(string Kind, string Text)> Answers { get; } = [];

        public bool Heard(int service) => Packets.Exists(packet => packet.Service == service);

        public override void ProcessKEvent(int eventId, byte[]? data) => Packets.Add((eventId, Scenes.Active));

        public override void RequestHttpComplete(string key, string text) => Answers.Add((key, text));
    }
}
