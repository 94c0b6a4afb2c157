namespace Zelk.LocalServer;

/// <summary>
/// Everything that a player has and has done. A feature adds its own properties, with <c>get; set;</c> and an initial
/// value, in a partial file beside its handlers.
/// </summary>
public sealed partial class PlayerRecord : Document
{
    /// <summary>Empty until the first character has been chosen.</summary>
    public string Name { get; set; } = "";

    public string Language { get; set; } = "vi";

    public DateTimeOffset CreatedAt { get; set; }

    public DateTimeOffset LastSeen { get; set; }

    public int Level { get; set; } = 1;

    public long Exp { get; set; }

    public long Trophies { get; set; }

    public int Rank { get; set; } = 1;

    public int Wins { get; set; }

    public int Losses { get; set; }

    public int WinStreak { get; set; }

    public int Vip { get; set; }

    public long GemsBought { get; set; }

    public bool LocksFriendRequests { get; set; }

    public Stamina Stamina { get; set; } = new();

    /// <summary>Attacks left in each activity.</summary>
    public Bag ActivityAttacks { get; set; } = [];

    public bool HasCharacter => Worn[Slot.Hero] != 0;

    /// <summary>The player of a character name, whatever its case or its compatibility form.</summary>
    public static PlayerRecord? Named(Store store, string name) => store.FindBy<PlayerRecord>(NameKey(name));

    static string NameKey(string name) => "name:" + Texts.Fold(name);

    public override IEnumerable<string> Keys() => Name == "" ? [] : [NameKey(Name)];

    public override int KeysVersion => 2;
}
