/*
 * Handles the server's packets for the hub. ProcessKEvent chooses by event id, parses the bytes
 * and passes them to the models, a popup or one of the helpers below; an id without a case, or
 * whose condition fails, is ignored. Some helpers only refresh data or show a popup, while
 * EnterRoom and EnterClanScene can leave the hub for another scene. The flag waitDataYourClan
 * links this code to ClanBtnClick, which sets it when it asks for the clan's status.
 */
using Port.UI;
using static NetConstants;

public partial class GameSelectScene
{
    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        switch (eventId)
        {
            // Only the player's own leaving ends the search. An empty list does not match, and
            // without a search panel nothing happens.
            case TABLE_LEAVE when Numbers(data) is [var leaver, ..] && leaver == User.userId:
                Node.FindFirst<PanelSearching>()?.Abandon();
                break;
            case TEAM_CREATE:
                EnterRoom(K2Socket1.parse<ProtoTeamStatus>(data));
                break;
            case LOGIN_SESSION:
                initScene();
                break;
            case INVENTORY_LIST_ITEM:
                StorageReader.Merge(K2Socket1.parse<ProtoStorage>(data), User.inventory);
                break;
            case SHOP_LIST:
                TakeHeroPrices(K2Socket1.parse<ProtoShopList>(data));
                break;
            case HOME_CHAT_HISTORY:
                m_ChatReview.ReadHistory(data);
                break;
            // The first number is the seconds for the gift's model, which must be set before the
            // icon is redrawn from it.
            case ACTIVE_GIFT_STATUS when Numbers(data) is [var seconds, ..]:
                MiniModel.Instance.activeGiftModel.initData(seconds);
                m_ActiveGift.fillData();
                break;
            case ACTIVE_GIFT_GET when Numbers(data) is { Count: > 0 } rewards:
                PopupGift.ShowPopupReward(rewards, false, false);
                break;
            case BATTLE_HISTORY:
                ShowBattleHistory(K2Socket1.parse<ProtoListEndgame>(data).aEndgame);
                break;
            case KICK_NOTIFY when waitDataYourClan:
                Util.ShowToast(Terms.Get("Bandabikichkhoibang"), 1.5f);
                // Cleared before ClanBtnClick, which sets it again if it asks the server once
                // more; clearing it afterwards would lose that.
                waitDataYourClan = false;
                ClanBtnClick();
                break;
            case YOUR_CLAN_STATUS:
                EnterClanScene(data);
                break;
            case TOWER_STATUS:
                TowerUi.Show(data);
                break;
            case NOEL_HUB:
                NoelHub.Show(data);
                break;
            case NOEL_CLAIM:
                NoelHub.Claimed(data);
                break;
        }
    }

    static List<long> Numbers(byte[]? data) => K2Socket1.parse<CommonVector>(data).aNumber;

    static void TakeHeroPrices(ProtoShopList list)
    {
        // The same event carries lists of other shop types, which must not touch the hero prices
        // or their cache mark.
        if (list.shopType != HeroShop)
            return;

        foreach (var offer in list.aShop.Select(shop => RewardModel.parseModelFromProtoShop(shop, HeroShop)))
        {
            // Offers without an item, or with an id the hero table lacks, are skipped; the others
            // change the hero in place.
            if (offer.itemModel is { } item && DatabaseModel.getInstance().dataHero.TryGetValue(item.idItem, out var hero))
                (hero.price, hero.priceType) = (offer.price, offer.priceType);
        }

        // Recorded only after a hero list has been taken in, so other shop lists do not count as
        // fresh hero prices.
        User.setDataCache(SHOP_LIST, HeroPricesLifetime);
    }

    static void ShowBattleHistory(List<ProtoEndgame> battles)
    {
        if (battles.Count == 0)
            Util.ShowToast("You have no any History of Battle!", 2);
        else
            Util.OpenPopup<PopupLogs>(PopupLogs.TemplatePath).init(battles);
    }

    void EnterRoom(ProtoTeamStatus status)
    {
        (User.roomModel.currTypePlay, User.roomModel.hostId) = (status.type, status.hostId);
        // Solo play goes straight to a match search from the hub. Other types load their room
        // scene, and a type without one stays here.
        if (status.type == RoomModel.SOLO)
            Session.matchSearch(-1);
        else if (RoomScenes.Of(status.type) is { } scene)
            loadScene(scene);
    }

    void EnterClanScene(byte[]? data)
    {
        // The question is answered, so a later kick notice no longer counts as its reply.
        waitDataYourClan = false;
        loadScene("ClanScene");

        // Packets wait during a scene change, so it is the clan scene that gets this one.
        Game.GetInstance().mNetController.addPackage(YOUR_CLAN_STATUS, data);
    }
}
