namespace Zelk.LocalServer;

/// <summary>
/// What fragments and evolution gems make of pets and costumes: a pet's star, an assembled pet or costume, a costume's
/// level, a pet's next form.
/// </summary>
public sealed class Growth(Tables tables) : Feature
{
    public const int EvolutionGem = 28;

    const int Raised = 1;
    const int Failed = 0;

    static readonly Phrase TooFewFragments = new("Chưa đủ mảnh ghép", "Not enough fragments", "碎片不足");
    static readonly Phrase AtTheTop = new("Đã đạt mức tối đa", "It is at its highest already", "已达上限");
    static readonly Phrase TooFewGems = new(
        "Chưa đủ ngọc tiến hóa hoặc chưa đủ sao", "Not enough evolution gems, or not enough stars", "进化宝石或星级不足");

    /// <summary>The fragments that a pet of this star needs for the next, and that assemble one held only as fragments.</summary>
    public static long StarCost(int star) => star * 50 + 50;

    /// <summary>The fragments that raise a costume of this level and rank, and at level 0 assemble it.</summary>
    public static long LevelCost(int level, int rank) => (level * 10 + 10) * (long)rank;

    [Serves(NetConstants.UPGRADE_STAR_PET)]
    void RaiseStar(Request request)
    {
        var id = request.Number(0);
        var pet = request.Player.Pets.GetValueOrDefault(id) ?? throw new Refusal(Refusal.Invalid);
        if (pet.Level >= 1 && pet.Stars >= tables.Config.Int("star_pet_max"))
            throw new Refusal(AtTheTop);

        var cost = StarCost(pet.Stars);
        if (pet.Fragments < cost)
            throw new Refusal(TooFewFragments);

        pet.Fragments -= cost;
        if (pet.Level >= 1)
            pet.Stars++;
        else
            (pet.Level, pet.Stars) = (1, 0);

        request.Reply(id, pet.Stars, pet.Fragments);
    }

    /// <summary>What cannot be done is answered in the failure form, with the costume's true level and fragments.</summary>
    [Serves(NetConstants.UPGRADE_CLOTHES)]
    void RaiseCostume(Request request)
    {
        var (player, hero, id) = (request.Player, request.Number(0), request.Number(1));
        var row = tables.Get("set_avatar", id);
        var costume = player.Costumes.GetValueOrDefault(id);
        var cost = LevelCost(costume?.Level ?? 0, Math.Max(1, row.Int("rank")));
        var fits = costume != null && row.Int("characterId") == hero && costume.Level < tables.Config.Int("level_avatar_max")
            && costume.Fragments >= cost;
        if (fits)
        {
            costume!.Fragments -= cost;
            costume.Level++;
        }

        request.Reply(fits ? Raised : Failed, id, player.Gold, costume?.Level ?? 0, costume?.Fragments ?? 0);
    }

    [Serves(NetConstants.UPGRADE_PET)]
    void Evolve(Request request)
    {
        var (player, id) = (request.Player, request.Number(0));
        if (player.Pets.GetValueOrDefault(id) is not { Level: >= 1 } pet)
            throw new Refusal(Refusal.Invalid);

        var row = tables.Get("pet", id);
        var (forms, gems, stars) = (row.Numbers("evolutionAvatar"), row.Numbers("evolutionMega"), row.Numbers("evolutionStar"));
        if (pet.Stage >= forms.Length)
            throw new Refusal(AtTheTop);
        if (player.Items.CountOf(EvolutionGem) < gems.ElementAtOrDefault(pet.Stage) || pet.Stars < stars.ElementAtOrDefault(pet.Stage))
            throw new Refusal(TooFewGems);

        var left = gems[pet.Stage] > 0 ? player.Items.Take(EvolutionGem, gems[pet.Stage]) : player.Items.CountOf(EvolutionGem);
        pet.Stage++;
        if (player.Worn[Slot.Pet] == id)
            player.Worn[Slot.PetStage] = pet.Stage;

        request.Reply(id, pet.Stage, left);
    }
}
