namespace Zelk.LocalServer;

/// <summary>A new player's choice of hero and name, and the things that everybody starts with.</summary>
public sealed class FirstCharacter(Store store, Tables tables) : Feature
{
    public const int Girl = 1;
    public const int Boy = 3;

    const int MaxNameLength = 16;
    const int FirstBomb = 1;
    const int FirstSaucer = 1;
    const int FirstGold = 5_000;
    const int FirstGems = 100;
    const int FirstLoudspeakers = 5;

    /// <summary>Gives the player a hero in its own costume, a bomb, some money and a few loudspeakers.</summary>
    public void Equip(PlayerRecord player, int hero)
    {
        var worn = player.Worn;
        worn[Slot.Hero] = player.GainHero(hero).Kind;
        worn[Slot.Costume] = player.GainCostume(tables.Get("character", hero).Int("avatarId")).Kind;
        worn[Slot.Bomb] = player.GainBomb(FirstBomb);
        worn[Slot.BombKind] = FirstBomb;
        worn[Slot.Picture] = hero;
        worn[Slot.Saucer] = FirstSaucer;
        player.Pictures.Add(hero);
        player.Gold += FirstGold;
        player.Gems += FirstGems;
        player.Items.Put(Chats.Loudspeaker, FirstLoudspeakers);
    }

    /// <summary>Gives the name without its outer blanks, or refuses one that is unfit or taken.</summary>
    public string FreeName(string name)
    {
        var unfit = new Phrase(
            $"Tên phải có 1-{MaxNameLength} ký tự, không chứa < và >",
            $"A name has 1-{MaxNameLength} characters, without < or >",
            $"名字须为1-{MaxNameLength}个字符，不能包含 < 或 >");
        name = Texts.Name(name, 1, MaxNameLength, unfit);
        if (name.Any(letter => letter is '<' or '>'))
            throw new Refusal(unfit);

        if (PlayerRecord.Named(store, name) != null)
            throw new Refusal("Tên này đã có người dùng", "That name is taken", "该名字已被使用");

        return name;
    }

    [Serves(NetConstants.SELECT_FIRST_CHARACTER)]
    void Choose(Request request)
    {
        var player = request.Player;
        if (player.HasCharacter || request.Number(0) is not (Girl or Boy))
            throw new Refusal(Refusal.Invalid);

        player.Name = FreeName(request.Text(0));
        Equip(player, request.Number(0));
        request.PushMoney();
        request.Reply(Vector.Of(player.Worn).With(player.Name));
    }
}
