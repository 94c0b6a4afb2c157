namespace Zelk.LocalServer;

/// <summary>
/// One clan: its face, its rules, its members with their roles, its chat, and the war bonuses that the leader hands out.
/// Features that act on clans find them through <see cref="Clans"/>, by the player's <see cref="PlayerRecord.ClanId"/>.
/// </summary>
public sealed class Clan : Document
{
    public string Name { get; set; } = "";

    public string Slogan { get; set; } = "";

    /// <summary>1 to 13.</summary>
    public int Flag { get; set; } = 1;

    /// <summary>Everything the clan has earned; its level follows from it by the table "clan_config".</summary>
    public long Exp { get; set; }

    /// <summary>The clan medals (reward kind 23), which belong to the clan and show in every member's wallet.</summary>
    public long Medals { get; set; }

    public ClanJoin Join { get; set; }

    /// <summary>The trophies that a player needs to join or to ask to.</summary>
    public int TrophiesRequired { get; set; }

    public DateTimeOffset CreatedAt { get; set; }

    /// <summary>In the order in which they joined.</summary>
    public List<ClanMember> Members { get; set; } = [];

    /// <summary>The players who asked to join and wait for an officer's answer, each with their notice in the chat.</summary>
    public List<JoinRequest> Requests { get; set; } = [];

    public ChatLog Chat { get; set; } = new();

    /// <summary>The war bonuses that the leader may hand to members, oldest first.</summary>
    public List<ClanBonus> Bonuses { get; set; } = [];

    public int LastBonusId { get; set; }

    /// <summary>Sets the clan's medals, which show in every member's wallet.</summary>
    public void SetMedals(Store store, long medals)
    {
        Medals = medals;
        foreach (var member in Members)
            store.Get<PlayerRecord>(member.Id).ClanMedals = medals;
    }

    public ClanMember? MemberOf(long playerId) => Members.Find(member => member.Id == playerId);

    public IEnumerable<ClanMember> Officers => Members.Where(member => member.Role >= ClanRole.CoLeader);

    /// <summary>A clan name is unique whatever its case or its compatibility form.</summary>
    public static string NameKey(string name) => "clan:" + Texts.Fold(name);

    public override IEnumerable<string> Keys() => Name == "" ? [] : [NameKey(Name)];

    public override int KeysVersion => 2;
}

/// <summary>Who may come in: anyone who meets the trophies, those an officer accepts, or only those invited.</summary>
public enum ClanJoin
{
    Open,
    Closed,
    InviteOnly,
}

/// <summary>The roles, lowest first, as the client numbers them.</summary>
public enum ClanRole
{
    Member,
    Elder,
    CoLeader,
    Leader,
}

/// <summary>A player's place in a clan.</summary>
public sealed class ClanMember
{
    public long Id { get; set; }

    public ClanRole Role { get; set; }

    /// <summary>When they joined: the longest-serving take the lead when a leader leaves.</summary>
    public DateTimeOffset Since { get; set; }

    /// <summary>The daily musters that they have answered in this clan.</summary>
    public int Musters { get; set; }
}

/// <summary>A player who asked to join a closed clan, and the chat notice that carries the question.</summary>
public sealed record JoinRequest(long PlayerId, int NoticeId);

/// <summary>
/// A war bonus: so many copies of a reward list, each for a different member, handed out by the leader. The Clan war's
/// rounds make them with <see cref="Clans.AddBonus"/>.
/// </summary>
public sealed class ClanBonus
{
    public int Id { get; set; }

    public Phrase Description { get; set; } = new("");

    public int Total { get; set; }

    public List<Reward> Rewards { get; set; } = [];

    /// <summary>The members who have received one, in order.</summary>
    public List<long> Receivers { get; set; } = [];

    public int Left => Math.Max(0, Total - Receivers.Count);
}
