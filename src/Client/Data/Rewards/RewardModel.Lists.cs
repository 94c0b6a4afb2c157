public partial class RewardModel
{
    /// <summary>
    /// Decodes a reward list: a kind code, that kind's values, the next code, and so on. A preview says what will be given.
    /// A grant also carries the new totals, which replace the player's. An unknown kind, an unknown id or a list cut short
    /// quietly ends the decoding.
    /// </summary>
    public static List<RewardModel> parseListReward(IReadOnlyList<long> values, bool preview)
    {
        List<RewardModel> rewards = [];
        try
        {
            ReadAll(new RewardValues(values, preview), preview, rewards);
        }
        catch (Exception error) when (error is EndOfStreamException or KeyNotFoundException)
        {
            // What came before the bad entry stands.
        }

        return rewards;
    }

    /// <summary>Previews one of each drop. Only kinds that preview as an id and an amount can be drops.</summary>
    public static List<RewardModel> parseGateReward(IEnumerable<DropItemModel> drops) =>
        parseListReward([.. drops.SelectMany(drop => new long[] { drop.type, drop.id, 1 })], preview: true);

    public static ShopModel parseModelFromProtoShop(ProtoShop shop, int shopType) => new()
    {
        itemModel = ShopItem(shop.type, shop.imageId),
        shopType = shopType,
        shopNumber = shop.number,
        vipRequired = shop.vipRequired,
        price = shop.price,
        priceType = shop.priceType,
        saleOff = shop.saleoff,
    };

    static ItemModel? ShopItem(int type, int id)
    {
        try
        {
            return Tables.CopyItem(type, id)?.ShallowCopy(item => item.idItem = id);
        }
        catch (KeyNotFoundException)
        {
            return new ItemModel();
        }
    }

    static void ReadAll(RewardValues values, bool preview, List<RewardModel> rewards)
    {
        while (!values.AtEnd)
        {
            var code = values.NextInt();
            if (code == UPDATE_RANK_ID)
            {
                ChangeRank(values.Next());
                continue;
            }

            if (Create(code) is not { } reward)
                return;

            reward.Read(values);
            if (!preview)
                reward.Grant(UserModel.getInstance());

            if (reward.IsListed)
                rewards.Add(reward);
        }
    }

    /// <summary>Takes a new rank, also from a preview: the results of a battle announce it that way.</summary>
    static void ChangeRank(long rank)
    {
        var user = UserModel.getInstance();
        if (user.rank != 0)
        {
            Log.Info($"Rank up {user.rank} {rank}");
            if (rank != user.rank)
                user.eventEffect.lstEvent.Add(rank > user.rank ? UserEventEffect.RANK_UP : UserEventEffect.RANK_DOWN);
        }

        user.rank = rank;
    }

    static RewardModel? Create(int code) => code switch
    {
        GOLD => new GoldReward(),
        GEM => new GemReward(),
        ITEM_CONSUME => new ItemConsumeReward(),
        AVATAR => new AvatarReward(),
        TROPHY => new TrophyReward(),
        EXP => new ExpReward(),
        BOMB => new BombReward(),
        MATERIAL => new MaterialReward(),
        PET_FOOD => new PetFoodReward(),
        PET_FRAGMENT => new PetFragmentReward(),
        AVATAR_FRAGMENT => new AvatarFragmentReward(),
        PET => new PetReward(),
        HERO_EXP => new HeroExpReward(),
        PET_EXP => new PetExpReward(),
        USER_ENERGY => new UserEnergyReward(),
        PET_ENERGY => new PetEnergyReward(),
        HERO => new HeroReward(),
        ATOMIC => new AtomicReward(),
        ICON_AVATAR => new IconAvatarReward(),
        ITEM_GADGET => new ItemGadgetReward(),
        BOSS => new BossReward(),
        MEDAL => new MedalReward(),
        CLAN_MEDAL => new ClanMedelReward(),
        NUMBER_ATK => new NumberAtkReward(),
        STONE => new StoneReward(),
        _ => null,
    };
}
