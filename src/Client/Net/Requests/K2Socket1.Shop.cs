/*
 * Sends requests for the shop, exchanges, payments, chance games, missions, events and gifts.
 * Purchases, claims and status queries are separate services, so a caller that wants fresh data
 * after an action has to ask for it, except in receiveCardMonth, which sends both together.
 */
using static NetConstants;

public partial class K2Socket1
{
    // Shop, exchange and gift codes

    public void shopBuyItem(int shopType, int type, int itemId, long number) =>
        Send(SHOP_BUY_ITEM, [shopType, type, itemId, number]);

    public void shopGetList(int shopType) => Send(SHOP_LIST, [shopType]);

    public void forceRefreshShop(int shopType) => Send(FORCE_REFRESH_SHOP, [shopType]);

    /// <summary>
    /// Carries no shop type, unlike shopBuyItem, so the item type is the first number here and the
    /// second there.
    /// </summary>
    public void shopSellItem(int type, int itemId, long number) => Send(SHOP_SELL_ITEM, [type, itemId, number]);

    /// <summary>
    /// Sends the offer kind alone; refeshMapBossStatus uses the same service with kind 7 and a map
    /// id behind it.
    /// </summary>
    public void GetInfoExchange(int type) => Send(EXCHANGE_GEM_STATUS, [type]);

    /// <summary>
    /// Pairs with GetInfoExchange as ExchangeRefeshMap does with refeshMapBossStatus: same numbers,
    /// but the service that carries out the exchange.
    /// </summary>
    public void ExchangeGem(int type) => Send(EXCHANGE_GEM, [type]);

    public void ExchangeStar(int id) => Send(EXCHANGE_STAR, [id]);

    public void SendGiftCode(string giftCode) => Send(GIFT_CODE, [], [giftCode]);

    // Top-up and month cards

    public void PayStatus() => SendBoth(MONTHLY_CARD_STATUS, THANH_TOAN_STATUS, []);

    /// <summary>
    /// All three values travel as texts, in parameter order, so leading zeros in a card or serial
    /// survive.
    /// </summary>
    public void PayCard(string Type, string Card, string serial) => Send(THANH_TOAN_CARD, [], [Type, Card, serial]);

    public void PayIAP(string packageId, int id) => Send(THANH_TOAN_IAP, [id], [packageId]);

    public void PayHistory() => SendProto(THANH_TOAN_HISTORY);

    /// <summary>
    /// Claims a month card's gems and asks the cards' states right behind it. The server answers in order, so the states
    /// coming back without the gems mean that the claim was refused.
    /// </summary>
    public void receiveCardMonth(int cardId) => SendProto([MONTHLY_CARD_RECEIVED, MONTHLY_CARD_STATUS], [Vector([cardId], []), null]);

    // Chance games

    public void GetSpinstt() => SendProto(SPIN_STATUS);

    public void Spin() => SendProto(SPIN);

    public void GetCheststt() => SendProto(CHEST_STATUS);

    public void OpenChest(int type, int number) => Send(OPEN_CHEST, [type, number]);

    public void slotMachineStatus() => SendProto(SLOT_MACHINE_STATUS);

    public void slotMachinePlay(long bet) => Send(SLOT_MACHINE_PLAY, [bet]);

    public void slotMachineTop() => SendProto(SLOT_MACHINE_TOP);

    // Missions, events and gifts

    public void GetInfoMission() => SendProto(MISSION_STATUS);

    public void ReceiveMission(int missionId) => Send(RECIEVE_MISSION, [missionId]);

    public void GetEventStatus() => SendProto(EVENT_STATUS);

    public void ReceiveEvent(int eventId) => Send(RECIEVE_EVENT, [eventId]);

    public void GetEventStatusDetail(int eventId) => Send(EVENT_STATUS_DETAIL, [eventId]);

    /// <summary>
    /// The flag picks the service, not a value in the request: true sends ACTIVE_GIFT_STATUS and
    /// false sends ACTIVE_GIFT_GET.
    /// </summary>
    public void getActiveGift(bool isStatus) => SendProto(isStatus ? ACTIVE_GIFT_STATUS : ACTIVE_GIFT_GET);

    public void getSigininReward(bool isStatus) => SendProto(isStatus ? SIGNIN_REWARD_STATUS : SIGNIN_REWARD_GET);

    public void GetStatusInviteFB() => SendProto(STATUS_INVITE_FB);

    /// <summary>
    /// Sends one text per id, in the list's order and with duplicates kept.
    /// </summary>
    public void SendLstIdFBInvite(List<string> lstID) => Send(INVITE_FB, [], [.. lstID]);

    public void ReceiveRewardFBInvite(int id) => Send(RECEIVE_REWARD_INVITE, [id]);
}
