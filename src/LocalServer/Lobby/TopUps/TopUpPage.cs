/*
 * Serves the top-up page as one HTML form and carries out what it posts. Page reads the form, has
 * Accounts check the name and password, then hands the player record and the package number to
 * Take. Take changes the record and pushes the new state to the client; for gems it also runs
 * RaiseVip, which mails gifts. A Refusal thrown on the way ends up as a message on the same page,
 * and the texts come from the nested Words class.
 */
using System.Net;
using System.Text;

namespace Zelk.LocalServer;

/// <summary>
/// Stands in for the game's top-up site, and takes no money: a player names an account, proves it with its password and
/// takes a package. The password comes in the form's body, never in the address. A pile of gems counts towards VIP, whose
/// every level reached sends its gift by mail; a month card runs for thirty days.
/// </summary>
public sealed class TopUpPage(Accounts accounts, Store store, Presence presence, Mail mail, MonthCards cards, Tables tables, TimeProvider clock)
    : Feature
{
    /// <summary>
    /// The route, the form's action and the language links share this, so they move together.
    /// </summary>
    public const string Path = "nap";

    [Route(Path, Ports.AccountApi)]
    object Page(WebCall call)
    {
        // The hidden field of a posted form decides the language; a page opened by a link has no
        // body and takes it from the address.
        var form = Form(call.Body);
        var language = Language(form.GetValueOrDefault("lang", call["lang"]));
        // An empty body means that the page was only opened, so it shows the blank form and tries
        // no login.
        if (call.Body.Length == 0)
            return Html(language, "", "");

        var name = form.GetValueOrDefault("name", "");
        try
        {
            // The login comes before the package is looked at, so a wrong password is refused
            // whatever package was sent.
            var account = accounts.Authenticate(name, form.GetValueOrDefault("password", ""), call);
            // A missing, non-numeric or out-of-range number is refused here, because Take indexes
            // the list without a check of its own. With eight packages, 0 to 7 pass.
            var package = int.TryParse(form.GetValueOrDefault("package"), out var index) && index >= 0 && index < Packages.All.Count
                ? index
                : throw new Refusal(Refusal.Invalid);
            Take(store.Get<PlayerRecord>(account.Id), package);
            return Html(language, name, Words.Done(language, Packages.All[package]), good: true);
        }
        catch (Refusal refusal)
        {
            // The typed name goes back into the form, but the password must be typed again.
            return Html(language, name, refusal.Text.In(language));
        }
    }

    /// <summary>Gives a package, and tells the player's client if it is online.</summary>
    public void Take(PlayerRecord player, int index)
    {
        var package = Packages.All[index];
        var now = clock.GetUtcNow();
        if (Packages.IsCard(index))
        {
            var card = Packages.CardOf(index);
            // A card that still runs is extended from its end, so no paid days are lost: with 10
            // days left, another purchase makes it 40. A lapsed or first card starts now.
            var from = player.CardsUntil.TryGetValue(card, out var until) && until > now ? until : now;
            player.CardsUntil[card] = from.AddDays(Packages.CardDays);
            // Zero gems added, since a card pays only through the daily claim; the balance and the
            // VIP total stay as they are.
            player.TopUps.Add(new TopUp(index, now, player.Gems, 0));
            presence.Push(player.Id, NetConstants.MONTHLY_CARD_STATUS, cards.StatusOf(player));
        }
        else
        {
            // Noted before the gems are added, so that the entry holds the old balance.
            player.TopUps.Add(new TopUp(index, now, player.Gems, package.Gems));
            player.Gems += package.Gems;
            player.GemsBought += package.Gems;
            // Needs the raised GemsBought, and must run before the pushes so that VIP_INFO carries
            // the new level.
            RaiseVip(player);
            presence.Push(player.Id, NetConstants.UPDATE_MONEY, Vector.Of(player.Gold, player.Gems, 0));
            presence.Push(player.Id, NetConstants.THANH_TOAN_CARD, Vector.Of(player.Gems, package.Gems));
            presence.Push(player.Id, NetConstants.VIP_INFO, Vector.Of(player.Vip, player.GemsBought));
        }

        presence.Push(player.Id, NetConstants.TRACKING_MONEY, Vector.Of(package.Dong).With(package.ProductId));
    }

    /// <summary>Lifts the player to the highest level that the gems bought reach, mailing the gift of each level passed.</summary>
    void RaiseVip(PlayerRecord player)
    {
        // OrderBy reads all matching rows before the loop body first runs, so raising Vip inside
        // the loop does not change which rows are taken. A player at level 1 whose total reaches
        // levels 2 and 3 gets both gifts, in that order.
        foreach (var row in tables.Rows("vip_benefit").Where(row => row.Int("vip") > player.Vip && row.Long("gem") <= player.GemsBought)
                     .OrderBy(row => row.Int("vip")))
        {
            player.Vip = row.Int("vip");
            // A level without a gift is still reached, only without a mail.
            var gift = Reward.Read(row.Numbers("gift"));
            if (gift.Count > 0)
                mail.Send(player, Words.GiftTitle(player.Vip), Words.GiftText(player.Vip), gift);
        }
    }

    /// <summary>
    /// Null and unknown codes fall back to Vietnamese. Html and Link write the code into the markup
    /// unescaped, so nothing but these three values may come out of here.
    /// </summary>
    static string Language(string code) => code is "en" or "cn" ? code : "vi";

    /// <summary>
    /// Splits the body first and decodes each part afterwards, so an encoded &amp; or = inside a
    /// password stays part of it. Only the first = divides a pair: "password=a=b" gives "a=b". A
    /// field without = counts as empty, and of a repeated field the first one stays.
    /// </summary>
    static Dictionary<string, string> Form(byte[] body)
    {
        var pairs = new Dictionary<string, string>();
        foreach (var pair in Encoding.UTF8.GetString(body).Split('&', StringSplitOptions.RemoveEmptyEntries).Select(part => part.Split('=', 2)))
            pairs.TryAdd(WebUtility.UrlDecode(pair[0]), WebUtility.UrlDecode(pair.ElementAtOrDefault(1) ?? ""));
        return pairs;
    }

    /// <summary>
    /// Builds the whole page anew for each answer. The name and the message are HTML-encoded
    /// because they may hold what the user typed; the phrases of Words go in as they are, so any
    /// markup character in them would act as markup. An empty message leaves its paragraph out.
    /// </summary>
    static WebAnswer Html(string language, string name, string message, bool good = false)
    {
        var text = new StringBuilder();
        text.Append($"<!doctype html><html lang=\"{language}\"><head><meta charset=\"utf-8\"><title>{Words.Title.In(language)}</title>");
        text.Append("<style>body{font-family:sans-serif;background:#2a1a5e;color:#fff;max-width:560px;margin:24px auto;padding:0 12px}")
            .Append("form,p.note{background:#4b2f9a;border:4px solid #ffdb5c;border-radius:16px;padding:16px}")
            .Append("label{display:block;margin:10px 0}input[type=text],input[type=password]{width:100%;padding:8px;border-radius:8px;border:0}")
            .Append("button{background:#56c23a;color:#fff;font-size:18px;padding:10px 24px;border:0;border-radius:12px}")
            .Append(".bad{color:#ff8f8f}.good{color:#a6f05c}a{color:#7fdcff}</style></head><body>");
        text.Append($"<h1>{Words.Title.In(language)}</h1>");
        text.Append($"<p>{Link("vi", "Tiếng Việt")} · {Link("en", "English")} · {Link("cn", "中文")}</p>");
        text.Append($"<p class=\"note\">{Words.StandIn.In(language)}</p>");
        if (message != "")
            text.Append($"<p class=\"{(good ? "good" : "bad")}\" id=\"message\">{WebUtility.HtmlEncode(message)}</p>");
        // The hidden field carries the language through the post, whose address has no lang.
        text.Append($"<form method=\"post\" action=\"/{Path}\"><input type=\"hidden\" name=\"lang\" value=\"{language}\">");
        text.Append($"<label>{Words.Name.In(language)}<input type=\"text\" name=\"name\" value=\"{WebUtility.HtmlEncode(name)}\"></label>");
        text.Append($"<label>{Words.Password.In(language)}<input type=\"password\" name=\"password\"></label>");
        // The value sent is the package's place in Packages.All, which Page reads back and TopUps
        // stores. Reordering that list would change what older history entries show.
        foreach (var (package, index) in Packages.All.Select((package, index) => (package, index)))
        {
            var what = Packages.IsCard(index) ? Words.Card(language, index, package) : Words.Pile(language, package);
            text.Append($"<label><input type=\"radio\" name=\"package\" value=\"{index}\"{(index == 0 ? " checked" : "")}> {what}</label>");
        }

        text.Append($"<p>{Words.Guest.In(language)}</p><button type=\"submit\">{Words.Buy.In(language)}</button></form></body></html>");
        return new WebAnswer(Encoding.UTF8.GetBytes(text.ToString()), "text/html; charset=utf-8");
    }

    /// <summary>
    /// Following a link opens the page without a body, so it shows an empty form in the other
    /// language.
    /// </summary>
    static string Link(string language, string caption) => $"<a href=\"/{Path}?lang={language}\">{caption}</a>";

    /// <summary>What the page says, in the three languages.</summary>
    static class Words
    {
        public static readonly Phrase Title = new("Nạp kim cương", "Top up gems", "充值钻石");

        public static readonly Phrase StandIn = new(
            "Trang này thay cho trang nạp thẻ của trò chơi và không thu tiền: gói bạn chọn được cộng ngay, miễn phí.",
            "This page stands in for the game's top-up site and takes no money: the package you choose is added at once, for free.",
            "本页面代替游戏的充值网站，不收取任何费用：所选礼包将立即免费发放。");

        public static readonly Phrase Name = new("Tên đăng nhập", "User name", "用户名");
        public static readonly Phrase Password = new("Mật khẩu", "Password", "密码");
        public static readonly Phrase Buy = new("Nạp", "Top up", "充值");

        public static readonly Phrase Guest = new(
            "Tài khoản chơi ngay hãy liên kết tên đăng nhập và mật khẩu trong trò chơi trước.",
            "A guest account first links a user name and a password in the game.",
            "游客账号请先在游戏中绑定用户名和密码。");

        /// <summary>
        /// The first package reads "20 gems · 20.000 đ" in English.
        /// </summary>
        public static string Pile(string language, Package package) =>
            $"{package.Gems} {new Phrase("kim cương", "gems", "钻石").In(language)} · {package.PriceLabel}";

        /// <summary>
        /// The 30 days are written out in the words, so a change of Packages.CardDays must be made
        /// here too.
        /// </summary>
        public static string Card(string language, int index, Package package) =>
            (index == Packages.VipCard ? new Phrase("Thẻ tháng VIP", "VIP month card", "VIP月卡") : new Phrase("Thẻ tháng", "Month card", "月卡"))
                .In(language)
            + $": {package.Gems} {new Phrase("kim cương mỗi ngày trong 30 ngày", "gems a day for 30 days", "钻石/天，持续30天").In(language)} · {package.PriceLabel}";

        public static string Done(string language, Package package) =>
            new Phrase("Nạp thành công: ", "Topped up: ", "充值成功：").In(language) + package.PriceLabel;

        /// <summary>
        /// Left as a Phrase in all three languages, not one chosen string as in Done, because the
        /// mail is not tied to the page's language. RaiseVip passes the level just reached.
        /// </summary>
        public static Phrase GiftTitle(int vip) => new($"Quà VIP {vip}", $"VIP {vip} gift", $"VIP {vip} 礼包");

        public static Phrase GiftText(int vip) => new(
            $"Chúc mừng bạn đạt VIP {vip}! Đây là quà của cấp này.",
            $"Congratulations on reaching VIP {vip}! Here is the gift of this level.",
            $"恭喜达到VIP {vip}！这是本级的礼物。");
    }
}
